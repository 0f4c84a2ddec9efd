namespace CharacterSystem;

/// <summary>Something that can be sent to a point in the world.</summary>
public interface IMove
{
    void MoveToPosition(Vector3 position);

    /// <summary>Faces the position, moves there and calls back on arrival.</summary>
    void MoveToPositionCallback(Vector3 position, Action callback);
}
