/*
 * Builds a camera and a viewer whose children are the things to click: the background, two arrows
 * and the instructions. Each child takes its name from a constant of the viewer's component, which
 * also holds the label for the effect's name and the list of effects. The effects are templates,
 * made here once and kept only in that list. An arrow answers a click with a short nod of its own.
 */
namespace Muster.Content;

/// <summary>A developers' scene for looking at the effects one by one, against the night sky.</summary>
public static class EffectsDemoScene
{
    public const string Name = "Effects Demo";

    private const string Help = "Click or press Space to play.\nZ, X and the arrows browse.\nClick here to close.";
    /// <summary>
    /// This is the height of the camera's view and also the side of the square background target,
    /// so a window wider than it is high shows strips that are not part of the target.
    /// </summary>
    private const float ViewHeight = 12;
    private const float BarY = -4.9f;

    public static void Register() => Scenes.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        Atmosphere.Sky = Resources.Load<Material>("EnvironmentRender/SkyBox/night");
        var camera = new SceneObject("Camera").With(new Camera { flatHeight = ViewHeight });
        camera.Transform.Position = new Vector3(0, 0, -20);

        var viewer = new SceneObject("Effects Viewer");
        // At z = 5 it lies behind the other targets, which are at 0, as seen from the camera at
        // -20. In front of them it would cover them.
        Target(viewer, GameManager.Background, new Vector3(0, 0, 5), ViewHeight, ViewHeight);
        Arrow(viewer, GameManager.LeftArrow, -1);
        Arrow(viewer, GameManager.RightArrow, 1);
        Instructions(viewer);
        viewer.Add(new GameManager
        {
            text_fx_name = viewer.WorldLabel("", new Vector3(0, BarY, 0), 0.46f, width: 4.2f),
            fx_prefabs =
            [
                Effect("Merge burst", Effects.MergeBurst),
                Effect("Explosion", Effects.Explosion),
                Effect("Key collected", Effects.KeyCollected),
                Effect("Spawn pop", Effects.SpawnPop),
                Effect("Death splash", Effects.DeathSplash()),
                Effect("Hit", Effects.Hit),
                Effect("Mergeable", Effects.Mergeable),
                Effect("Confetti", Effects.Confetti),
            ],
        });
        // The templates are not returned, so they are not among the scene's own objects.
        return [camera, viewer];
    }

    /// <summary>
    /// The particles are a child, so the tilt below turns them alone and leaves the template's root
    /// as it is. They play as soon as they are enabled, with no call to start them.
    /// </summary>
    private static SceneObject Effect(string name, ParticleStyle style)
    {
        var template = new SceneObject(name).With(new SelfDestruct());
        var effect = template.AddEffect("Particles", style);
        effect.playOnEnable = true;

        // The camera looks straight ahead, and would see edge on whatever lies on the ground.
        effect.Transform.LocalEulerAngles = new Vector3(-35, 0, 0);
        return template;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. It sets the sign of x, and the left arrow is the
    /// same picture turned by 180 degrees.
    /// </summary>
    private static void Arrow(SceneObject viewer, string name, int side) =>
        Target(viewer, name, new Vector3(2.7f * side, BarY, 0), 1.1f, 1.1f).With(new Nod())
            .WorldCanvas("Picture", Vector3.Zero).Icon(Icons.Arrow, 90).Tilted(side < 0 ? 180 : 0);

    private static void Instructions(SceneObject viewer) =>
        Target(viewer, GameManager.Instructions, new Vector3(0, 4.4f, 0), 6, 2.4f)
            .WorldCanvas("Picture", Vector3.Zero).Panel(600, 240)
            .Paragraph(Help, 540, 190, 34);

    private static SceneObject Target(SceneObject viewer, string name, Vector3 place, float width, float height)
    {
        var target = viewer.AddChild(name).With(new BoxVolume { size = new Vector3(width, height, 0.1f) });
        target.Transform.LocalPosition = place;
        return target;
    }

    /// <summary>Answers the viewer's message by shrinking and springing back.</summary>
    private sealed class Nod : Component
    {
        public void Go()
        {
            // A second click may come before the spring back has ended. The old tween must go
            // first, or two would drive the scale at once.
            Tween.KillAll(SceneObject);
            Transform.LocalScale = new Vector3(0.7f);
            Transform.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        }
    }
}
