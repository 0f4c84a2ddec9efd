/*
 * Floats a tag with the crowd's number above its members and pops up a label for each change. Add
 * builds the canvas and splits the work: CharacterUIManager gets the number's label, while
 * CountTag moves and scales the tag and writes the change label. Each frame NoteChange compares
 * the crowd's number with the last one seen and restarts the clock sinceChange, from which Frame
 * derives the size, fade and drift.
 */
using CharacterSystem;
using LevelSystem;

namespace Muster.Content;

/// <summary>Keeps the crowd's count over the crowd's head, and shows each gain and loss beside it.</summary>
internal sealed class CountTag : Component
{
    private const float Lift = 2.05f;
    private const float Eagerness = 9;

    /// <summary>Changes that follow each other within this time are added up.</summary>
    private const float ChangeSeconds = 0.9f;

    private static readonly Sprite tail = new Drawing(44, 26, new Figure("M0 0H44L22 26Z").Filled(Palette.Navy));

    public CharacterManager crowd = null!;
    public Label change = null!;

    private Vector3 place;
    private int count;
    private int changedBy;
    /// <summary>
    /// Starts at the full time, so that the first change is not added to an earlier one.
    /// </summary>
    private float sinceChange = ChangeSeconds;

    public static CharacterUIManager Add(SceneObject root, CharacterManager crowd)
    {
        var holder = root.AddChild("Count");
        var tag = holder.WorldCanvas("Tag", Vector3.Up * Lift);
        tag.IsNeverHidden = true;
        tag.SceneObject.Turned(CameraTemplate.Pitch, 0, 0);
        tag.Plate(Color.White, 140, 88, 44);
        tag.Image(tail).At(0, -47);
        tag.Plate(Palette.Navy, 126, 74, 37);
        var number = tag.Heading("1", 58, 112);
        tag.SceneObject.Add(new CountTag { crowd = crowd, change = tag.Heading("", 92, 260) });
        return holder.Add(new CharacterUIManager { textCharacterNumber = number });
    }

    protected override void Frame()
    {
        var running = LevelController.Instance?.gameState == GameState.Run;
        NoteChange(running);
        // With nobody left the place stays as it was, so the tag shrinks away where the crowd last
        // stood.
        if (count > 0)
        {
            place = running ? Vector3.Lerp(place, Head(), Maths.Clamp01(Eagerness * Time.Delta)) : Head();
        }

        var age = Maths.Clamp01((sinceChange += Time.Delta) / ChangeSeconds);
        // A change swells the tag to 1.3, back to 1 at age 0.25. An emptied crowd's tag shrinks
        // from 1 at age 0.1 to 0 at age 0.4, which is 0.36 seconds after the change.
        var size = count > 0 ? 1 + 0.3f * Maths.InverseLerp(0.25f, 0, age) : Maths.InverseLerp(0.4f, 0.1f, age);
        // The place is in the members' space, so the holder's own offset is taken off again.
        Transform.LocalPosition = place + Vector3.Up * Lift - Transform.Parent!.LocalPosition;
        Transform.LocalScale = new Vector3(size / ScreenKit.UnitsPerMetre);
        change.Alpha = Maths.InverseLerp(1, 0.7f, age);
        // The label moves to the left side when the crowd is far to the right. Gains rise from 10
        // to 70, losses sink to -50.
        change.Rect.AnchoredPosition = new Vector2(place.X > 1.5f ? -165 : 165, 10 + Math.Sign(changedBy) * 60 * age);
    }

    private void NoteChange(bool running)
    {
        var difference = crowd.CharacterNumber - count;
        count += difference;
        // The count is already updated, so a change outside the run is swallowed and not shown
        // later. Only a fall to zero still goes on, as it must start the shrinking.
        if (difference == 0 || (!running && count > 0))
        {
            return;
        }

        // A gain of 3 and then 2 in time shows +5, but a loss of 1 after them shows -1, since the
        // signs differ.
        changedBy = difference + (sinceChange < ChangeSeconds && changedBy * difference > 0 ? changedBy : 0);
        change.Text = changedBy > 0 ? $"+{changedBy}" : $"{changedBy}";
        change.Color = changedBy > 0 ? Paints.Green : Paints.Theirs;
        sinceChange = 0;
    }

    /// <summary>Towards the front rank, and as high as the highest jumper.</summary>
    private Vector3 Head()
    {
        var (sum, most) = (Vector3.Zero, new Vector3(float.MinValue));
        foreach (var member in crowd.listCharacter)
        {
            sum += member.Transform.LocalPosition;
            most = Vector3.Max(most, member.Transform.LocalPosition);
        }

        var mean = sum / Math.Max(crowd.listCharacter.Count, 1);
        // With a mean Z of 10 and a front member at 14, the tag stands at 12.8. Members below zero
        // height do not pull it down.
        return new Vector3(mean.X, Math.Max(most.Y, 0), float.Lerp(mean.Z, most.Z, 0.7f));
    }
}
