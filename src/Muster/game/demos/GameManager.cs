/// <summary>The effects viewer: browses a list of effect templates and plays the current one on request.</summary>
public sealed class GameManager : Component
{
    // What a click does goes by the name of the object that it hits.
    public const string Background = "BG";
    public const string LeftArrow = "UI-arrow-left";
    public const string RightArrow = "UI-arrow-right";
    public const string Instructions = "Instructions";

    public Label text_fx_name = null!;
    public SceneObject[] fx_prefabs = [];
    /// <summary>
    /// Counts from 0, while the label shows it from 1.
    /// </summary>
    public int index_fx;

    private Ray ray;
    private Volume? ray_cast_hit;

    protected override void Started() => ShowName();

    protected override void Frame()
    {
        if (Input.WentDown(MouseButton.Left))
        {
            Click();
        }

        if (Input.WentDown(Key.Z) || Input.WentDown(Key.Left))
        {
            // The keys do what a click on the arrow does; the arrow is looked up only so that it
            // gets its message too.
            Browse(Find(LeftArrow), -1);
        }

        if (Input.WentDown(Key.X) || Input.WentDown(Key.Right))
        {
            Browse(Find(RightArrow), 1);
        }

        if (Input.WentDown(Key.Space))
        {
            Spawn(Vector2.Zero);
        }
    }

    /// <summary>
    /// Tries the roots in order and stops at the first match; null when no root has one.
    /// </summary>
    private static SceneObject? Find(string name) =>
        World.Roots.Select(root => root.Find(name)).FirstOrDefault(found => found != null);

    private void Click()
    {
        ray = Camera.Main!.RayThrough(Input.PointerPosition);
        // The ray's origin serves as the point in the world, and its depth is dropped. A click on
        // nothing gives null, which matches no case below.
        ray_cast_hit = Physics.AtPoint(ray.Origin.XY);
        switch (ray_cast_hit?.SceneObject)
        {
            case { Name: Background }:
                Spawn(ray.Origin.XY);
                break;
            case { Name: RightArrow } arrow:
                Browse(arrow, 1);
                break;
            case { Name: LeftArrow } arrow:
                Browse(arrow, -1);
                break;
            case { Name: Instructions } instructions:
                instructions.Destroy();
                break;
        }
    }

    private void Spawn(Vector2 place) => fx_prefabs[index_fx].Instantiate(new Vector3(place, 0), Quaternion.Identity);

    private void Browse(SceneObject? arrow, int step)
    {
        arrow?.Send("Go");
        // Adding the length keeps a step back from going negative: with 5 templates, 0 goes to (0
        // - 1 + 5) % 5 = 4, and 4 goes on to 10 % 5 = 0. The array needs at least one template.
        index_fx = (index_fx + step + fx_prefabs.Length) % fx_prefabs.Length;
        ShowName();
    }

    private void ShowName() => text_fx_name.Text = $"[{index_fx + 1}] {fx_prefabs[index_fx].Name}";
}
