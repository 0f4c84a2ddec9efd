/*
 * Turns a planned course into mouse drags, one call of Steer for each frame. Time is gathered
 * until a glimpse is due; every fourth glimpse also makes a new forecast and revises the course
 * from it. Each frame then moves the finger by the course's own sideways change plus a part of the
 * present error. Look alone keeps the glimpses coming while nobody steers.
 */
using PlayerSystem;

namespace Muster.Playtest;

/// <summary>Steers one run: looks, plans a <see cref="Course"/> and drags the crowd along it.</summary>
internal sealed class Helmsman(Game game)
{
    private const int GlimpsesPerPlan = 4;

    /// <summary>How far the crowd lags behind the finger.</summary>
    private const float LagSeconds = 1 / 15f;

    /// <summary>The share of an error that is made good in a second.</summary>
    private const float Correction = 5;

    private const float FingerRoom = 450;

    private readonly Lookout lookout = new(game.Level.currentMap!);
    private readonly PlayerMoveHorizontal steering = game.Level.player.Get<PlayerMoveHorizontal>()!;
    private Course? course;
    private double sinceGlimpse;
    private int glimpses;
    private float? finger;

    private SplineRider Rider => steering.splineFollower;

    /// <summary>A frame's worth of watching the road.</summary>
    public void Look() => Look(lookout.Road.Along(Rider.PathPosition));

    /// <summary>A frame's worth of watching, thinking and dragging.</summary>
    public void Steer()
    {
        var along = lookout.Road.Along(Rider.PathPosition);
        course ??= new Course(along, [Rider.Offset.X]);
        // Look stands first because it must run in every frame. The list pattern turns away an
        // empty crowd, since Forecast reads the first and last of the formation's places.
        if (Look(along) && glimpses % GlimpsesPerPlan == 0
            && game.Crowd.listCharacter.FindAll(member => !member.isHavingEnemy) is [_, ..] runners)
        {
            course = course.Revised(new Forecast(lookout, along, new Formation(runners, steering)), along);
        }

        var (seconds, soon) = ((float)game.Rig.FrameSeconds, along + LagSeconds * Rider.speed);
        // Taken a little ahead of the crowd, so that the drag has taken effect by the time the
        // bend in the course is reached.
        var planned = course.OffsetAt(soon + seconds * Rider.speed) - course.OffsetAt(soon);
        var error = course.OffsetAt(along) - Rider.Offset.X;
        MoveFinger((planned + error * Correction * seconds) * 100 / steering.swipeSensitive);
    }

    public void LetGo()
    {
        finger = null;
        InputFeed.SetButton(MouseButton.Left, down: false);
    }

    private bool Look(float along)
    {
        sinceGlimpse += game.Rig.FrameSeconds;
        // Half a frame of tolerance picks the frame nearest to the due time, and subtracting the
        // interval below carries the remainder over, so the glimpses keep their average pace.
        if (sinceGlimpse < Sighting.GlimpseSeconds - game.Rig.FrameSeconds / 2)
        {
            return false;
        }

        sinceGlimpse -= Sighting.GlimpseSeconds;
        glimpses++;
        lookout.Look(along);
        return true;
    }

    private void MoveFinger(float pixels)
    {
        // A press and a drag never share a frame. The pixels of a frame that presses or lets go
        // are dropped, and the error term in Steer makes up for them later.
        if (finger is null)
        {
            finger = 0;
            InputFeed.MovePointer(Screen.Size / 2);
            InputFeed.SetButton(MouseButton.Left, down: true);
        }
        else if (Math.Abs(finger.Value + pixels) > FingerRoom)
        {
            LetGo();
        }
        else
        {
            finger += pixels;
            InputFeed.MovePointer(Screen.Size / 2 + new Vector2(finger.Value, 0));
        }
    }
}
