/*
 * Registers a sky material for each name under the path EnvironmentRender/SkyBox/. Add stores a
 * builder, so a material is made only when its path is loaded.
 */
namespace Muster.Content;

/// <summary>The five skies, each with its light. The environment table pairs them with their fogs.</summary>
public static class Skies
{
    private static Lighting Moonlight => new(new(0.42f, 0.4f, 0.3f), new(0.55f, 0.6f, 0.9f), new(0.52f, 0.46f, 0.68f));

    public static void Register()
    {
        // The four day skies start from Lighting.Day and three of them replace a single value, so
        // a change to Day carries over to them.
        Add("morning", 0x4FB2FF, 0xC9EBFF, Lighting.Day);
        Add("mint", 0x3FCFC4, 0xD8FBE3, Lighting.Day with { GroundFill = new(0.62f, 0.58f, 0.58f) });
        Add("sunset", 0xFF8FA3, 0xFFDDB0, Lighting.Day with { Sun = new(0.48f, 0.4f, 0.28f) });
        Add("lavender", 0x9488FF, 0xF6DCFF, Lighting.Day with { GroundFill = new(0.66f, 0.53f, 0.68f) });
        Add("night", 0x121A4A, 0x41479E, Moonlight);
    }

    private static void Add(string name, uint top, uint bottom, Lighting lighting) => Resources.Register(
        $"EnvironmentRender/SkyBox/{name}",
        () => new SkyMaterial { color = Color.Hex(top), groundColor = Color.Hex(bottom), lighting = lighting });
}
