using CollectSystem;

namespace Muster.Content;

/// <summary>A pad that throws members over whatever low thing lies just behind it.</summary>
internal sealed class JumpPad : LaneItem
{
    /// <summary>From take-off to landing.</summary>
    public const float Arc = Seconds * CrowdTemplate.Speed;

    private const float Seconds = 1.2f;

    public float width = 3;

    protected override float Width => width;

    public static void Fit(SceneObject pad, float width)
    {
        var arrows = Math.Max(1, (int)(width / 1.3f));
        var mesh = Mesh.Join(
        [
            Shapes.RoundedBox(width, 0.16f, 1.9f, 0.08f, 1).Painted(Paints.Green.Darker(0.25f)),
            Shapes.RoundedBox(width - 0.24f, 0.24f, 1.66f, 0.08f, 1).Painted(Paints.Green),
            .. from column in Enumerable.Range(0, arrows)
               from row in Enumerable.Range(0, 2)
               select Causeway.Chevron(0.9f, 0.7f).At((column - (arrows - 1) / 2f) * 1.25f, 0.11f, row * 0.62f - 0.66f),
        ]);

        // A pad across the whole road also takes those who hang over the kerbs.
        var reach = width < Causeway.Width ? width - CrowdTemplate.MemberRadius : RoadKit.WholeRoad.X;
        pad.Show(mesh).With(
            new BoxVolume { size = new Vector3(reach, 0.4f, 0.4f) },
            new JumpBooster { jumpHeight = 3, jumpDuration = Seconds });
    }

    public override void Check(Site site) => RequireRange(site, "width", width, 1, Causeway.Width);

    public override void Build(Site site) => Fit(site.Place(), width);
}
