/*
 * Turns a sum such as "+5" into a working door under a given parent, for single doors and pairs
 * alike. Read parses the text and is also what the items call to check it; Add calls it again,
 * then builds frame, effects, glass, trigger and label around the result. Blue stands for sums
 * that add or multiply, red for the other two.
 */
using System.Globalization;
using CharacterSystem;
using CollectSystem;

namespace Muster.Content;

/// <summary>A door: tinted glass with a sum on it, in a frame.</summary>
internal static class DoorFrame
{
    /// <summary>
    /// Half the road, so that two doors side by side fill it.
    /// </summary>
    public const float Width = Causeway.Width / 2;

    private const float Height = 3.3f;
    private const float Post = 0.2f;
    private const string SumForm = "a sum like \"+5\", \"-3\", \"x2\" or \"÷2\" (also \"/2\"), from 1 to 99, "
        + "with \" range\" after one that adds ranged units";

    private static readonly Material blueGlass = new() { color = Paints.Ours with { A = 0.9f }, glow = 0.85f };
    private static readonly Material redGlass = new() { color = Paints.Theirs with { A = 0.9f }, glow = 0.85f };

    /// <summary>
    /// Painted after the move that sets its foot at Y = 0, so the test picks out the bottom
    /// corners: the glass is fainter at the floor, 0.55, than at the top, 0.88.
    /// </summary>
    private static readonly Mesh pane = Shapes.Box(Width - 2 * Post, Height, 0).At(0, Height / 2, 0)
        .Painted(point => Color.White with { A = point.Y > 0 ? 0.88f : 0.55f });

    private static readonly Mesh blueFrame = Frame(Paints.Ours);
    private static readonly Mesh redFrame = Frame(Paints.Theirs);

    public static ItemDoorRedBlue Add(SceneObject parent, ContentEntry sum, float x)
    {
        // Comes first, so that a bad sum throws before anything is added to the parent.
        var (calculation, number, type) = Read(sum);
        var door = parent.AddShape("Door", Adds(calculation) ? blueFrame : redFrame, Vector3.Right * x);
        var sparkle = door.AddEffect("Sparkle", Effects.DoorSparkle).SceneObject;
        sparkle.Transform.LocalPosition = new Vector3(0, 0.5f, -0.1f);
        var shards = door.AddEffect("Shards", Effects.Shards(Adds(calculation)));
        var glass = door.Add(new DoorGlass { shards = shards });
        if (type == CharacterType.Range)
        {
            // A ranged door shows a ranged unit above its lintel; the glass keeps a reference to
            // that sign.
            var sign = glass.sign = door.AddChild("Sign", Vector3.Up * (Height + 0.2f)).Turned(0, 180, 0);
            sign.Transform.LocalScale = new Vector3(1.45f);
            UnitArt.AddModel(sign, ranged: true, level: 0, enemy: false);
        }

        // Narrow enough that, between two doors, a member touches the one on whose side its middle is.
        var opening = Width - 1.9f * CrowdTemplate.MemberRadius;
        door.Add(new BoxVolume { center = Vector3.Up * (Height / 2), size = new Vector3(opening, Height, 0.1f) });
        glass.door = door.Add(new ItemDoorRedBlue
        {
            redMaterial = redGlass,
            blueMaterial = blueGlass,
            doorMeshRenderer = door.AddShape("Pane", pane).Get<MeshRenderer>()!,
            textNumber = door.WorldLabel("", new Vector3(0, Height * 0.56f, -0.25f), 1.95f, Width - 0.6f),
            itemDoorCalculation = calculation,
            number = number,
            characterType = type,
            vfxObject = sparkle,
        });
        // Glass and door refer to each other, so the glass is made first, gets its door above, and
        // only then can its Break be bound to the door's Passed.
        glass.door.Passed.Bind(glass.Break);
        return glass.door;
    }

    private static bool Adds(ItemDoorCalculation calculation) =>
        calculation is ItemDoorCalculation.Plus or ItemDoorCalculation.Multiply;

    /// <summary>
    /// Splits at spaces, takes the operation from the first character and the number from the rest.
    /// "+5 range" gives Plus, 5, Range; "/2" gives Divide, 2, Melee. Empty text, "x0", "+100" and
    /// "+-5" all throw, the last because NumberStyles.None allows digits only.
    /// </summary>
    public static (ItemDoorCalculation, int, CharacterType) Read(ContentEntry sum)
    {
        var words = sum.As<string>().Split(' ');
        var calculation = words[0] switch
        {
            ['+', ..] => ItemDoorCalculation.Plus,
            ['x', ..] => ItemDoorCalculation.Multiply,
            ['-', ..] => ItemDoorCalculation.Subtract,
            ['÷' or '/', ..] => ItemDoorCalculation.Divide,
            _ => throw sum.Mistake(SumForm),
        };
        // Only a sum that adds can be ranged, so "-3 range" leaves this false and then fails on
        // its two words.
        var isRanged = words is [_, "range"] && Adds(calculation);
        return (isRanged || words.Length == 1)
            && int.TryParse(words[0].AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number is >= 1 and <= 99
                ? (calculation, number, isRanged ? CharacterType.Range : CharacterType.Melee)
                : throw sum.Mistake(SumForm);
    }

    /// <summary>
    /// The coloured shoe is 0.06 wider than the post but shifted 0.03 inwards, so its outer face
    /// stays flush at Width / 2 and neighbouring doors do not overlap.
    /// </summary>
    private static Mesh Frame(Color color) => Mesh.Join(
        Mesh.Join(
            Shapes.RoundedBox(Post, Height, 0.26f, 0.07f, 1).At(0, Height / 2, 0).Painted(Color.White),
            Shapes.RoundedBox(Post + 0.06f, 0.4f, 0.5f, 0.08f, 1).At(-0.03f, 0.18f, 0).Painted(color))
            .At((Width - Post) / 2, 0, 0).Paired(),
        Shapes.RoundedBox(Width, 0.38f, 0.42f, 0.15f).At(0, Height, 0).Painted(color),
        Causeway.Paint(Lane.Around(0, Width - 2 * Post), -0.15f, 0.15f, color));
}
