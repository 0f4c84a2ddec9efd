namespace Muster.Engine;

/// <summary>Shows a <see cref="ParticleStyle"/> where it was played, unless the style follows its object.</summary>
public sealed class ParticleEffect : Drawable
{
    // No effect throws a particle farther than this, at a scale of 1.
    private const float Reach = 15;

    private static uint playCount;

    public ParticleStyle style = null!;
    public bool playOnEnable;

    /// <summary>Draws it above the screen's canvases, in their units and on real time.</summary>
    public bool overCanvas;

    private double playedAt = double.NegativeInfinity;
    private Matrix4x4 playedFrom;
    private uint seed;

    public float Duration => style.Duration;

    /// <summary>True while there are, or will be, particles to see.</summary>
    public bool IsPlaying => double.IsFinite(playedAt) && (style.Loops || Clock - playedAt < style.Lifetime);

    private double Clock => overCanvas ? Time.ExactReal : Time.ExactGame;

    /// <summary>Starts from the beginning. Nothing happens while the effect is switched off.</summary>
    public void Play()
    {
        if (IsRunning)
        {
            (playedAt, playedFrom, seed) = (Clock, Transform.Matrix, ++playCount * 2_654_435_761);
        }
    }

    public void Stop() => playedAt = double.NegativeInfinity;

    protected override void Enabled()
    {
        base.Enabled();
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void Disabled()
    {
        base.Disabled();
        Stop();
    }

    internal override void Draw(DrawList list)
    {
        if (!IsPlaying)
        {
            return;
        }

        var origin = style.Follows || overCanvas ? Transform.DrawnMatrix : playedFrom;
        var scale = origin.Y.Length();
        if (!overCanvas && !list.Sees(origin.Translation, Reach * scale))
        {
            return;
        }

        var time = (float)(Clock - playedAt);
        var emitterSeed = seed;
        foreach (var emitter in style.Emitters)
        {
            emitterSeed += 15_485_863;
            var facing = emitter.FacesCamera && !overCanvas ? list.EyeRotation : Quaternion.Identity;
            for (var i = 0; i < emitter.Count; i++)
            {
                if (Particle.At(time, style, emitter, i, emitterSeed, overCanvas) is not { } particle)
                {
                    continue;
                }

                var position = Vector3.Transform(particle.Position, origin);
                var placement = new Placement(position, facing * particle.Rotation, new(particle.Size * scale));
                var copy = new MeshCopy(placement.ToMatrix(), particle.Color, emitter.Glow, gloss: 0);
                if (overCanvas)
                {
                    list.Overlay.Add(emitter.Mesh, null, copy);
                }
                else
                {
                    list.Add(emitter.Mesh, copy);
                }
            }
        }
    }
}
