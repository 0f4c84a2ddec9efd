namespace Muster.Content;

/// <summary>The five skies, each with its light. The environment table pairs them with their fogs.</summary>
public static class Skies
{
    public static void Register()
    {
        Add("morning", 0x4FB2FF, 0xC9EBFF, Lighting.Day);
        Add("mint", 0x3FCFC4, 0xD8FBE3, Lighting.Day with { SkyFill = new(0.62f, 0.71f, 0.75f), GroundFill = new(0.52f, 0.6f, 0.64f) });
        Add("sunset", 0xFF8FA3, 0xFFDDB0, new(new(0.48f, 0.35f, 0.22f), new(0.67f, 0.67f, 0.76f), new(0.64f, 0.52f, 0.62f)));
        Add("lavender", 0x9488FF, 0xF6DCFF, new(new(0.42f, 0.36f, 0.3f), new(0.67f, 0.67f, 0.8f), new(0.6f, 0.53f, 0.72f)));
        Add("night", 0x121A4A, 0x41479E, new(new(0.38f, 0.34f, 0.24f), new(0.53f, 0.59f, 0.79f), new(0.42f, 0.44f, 0.7f)));
    }

    private static void Add(string name, uint top, uint bottom, Lighting lighting) => Resources.Register(
        $"EnvironmentRender/SkyBox/{name}",
        () => new SkyMaterial { color = Color.Hex(top), groundColor = Color.Hex(bottom), lighting = lighting });
}
