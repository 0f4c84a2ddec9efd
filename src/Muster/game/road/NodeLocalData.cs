/// <summary>One point of a module's path, in the path's own space.</summary>
public readonly record struct NodeLocalData(
    Vector3 nodePosition, Vector3 nodeTangent1Position, Vector3 nodeTangent2Position, Vector3 nodeNormalPosition);
