/// <summary>
/// The game's pointer: one followed finger, or the left mouse button when nothing touches the screen. The first
/// question in a frame works out the answers for that whole frame.
/// </summary>
public static class InputGolden
{
    private static readonly Vector2 screenSizeReference = new(1080, 1920);

    /// <summary>
    /// Set on touch down and cleared on touch up, so a second finger can't take over while the
    /// first is followed.
    /// </summary>
    private static int? currentFingerDownId;
    /// <summary>
    /// Matches no frame, so that the first question works out its answers.
    /// </summary>
    private static int lastFrameUpdateInput = -1;
    private static bool touchDown;
    private static bool touchStay;
    private static bool touchUp;
    private static Vector2 prevTouchPosition;
    private static Vector2 touchPosition;
    private static Vector2 touchMoveDelta;
    private static Vector2 touchMoveDeltaRelative;

    private static bool HasTouches => Input.Touches.Count > 0;

    /// <summary>
    /// Null when no finger is followed, and also when the followed one is missing from this frame's
    /// touches.
    /// </summary>
    private static Touch? FollowedTouch => currentFingerDownId is { } id ? GetTouchByFingerId(id) : null;

    public static bool IsTouchDown() => Updated(ref touchDown);

    public static bool IsTouchStay() => Updated(ref touchStay);

    public static bool IsTouchUp() => Updated(ref touchUp);

    /// <summary>Whether this frame's touch up is the game letting go, as when the window goes, not the finger lifting.</summary>
    public static bool IsTouchLetGo() => IsTouchUp() && Input.WasLetGo(MouseButton.Left);

    public static Vector2 GetTouchPosition() => Updated(ref touchPosition);

    public static Vector2 GetTouchMoveDelta() => Updated(ref touchMoveDelta);

    /// <summary>The movement since the last frame, in pixels of the reference screen.</summary>
    public static Vector2 GetTouchMoveDeltaRelative() => Updated(ref touchMoveDeltaRelative);

    public static Touch? GetTouchByFingerId(int fingerId)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == fingerId)
            {
                return Input.Touches[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Reference pixels to one pixel of a screen: by its width, unless it is wider than the reference.
    /// </summary>
    public static float GetReferenceScale(Vector2 screenSize)
    {
        // 1080 / 1920 = 0.5625. A screen of 540 x 1200 gives 540 / 0.5625 - 1 = 959, not above
        // 1200, so the width decides: 1080 / 540 = 2. One of 1920 x 1080 is wider, so the height
        // decides: 1920 / 1080 = 1.78. The 1 taken off allows for rounding at the reference's own
        // shape.
        var aspect = screenSizeReference.X / screenSizeReference.Y;
        var scale = screenSizeReference / screenSize;
        return screenSize.X / aspect - 1 <= screenSize.Y ? scale.X : scale.Y;
    }

    /// <summary>
    /// Takes the field by reference so that it is read after the update; by value, the caller would
    /// get the answer from before it.
    /// </summary>
    private static T Updated<T>(ref T answer)
    {
        UpdateInputIfNot();
        return answer;
    }

    private static void UpdateInputIfNot()
    {
        if (lastFrameUpdateInput == Time.FrameCount)
        {
            return;
        }

        lastFrameUpdateInput = Time.FrameCount;
        // The order matters: the position needs the finger that touch down picks, the movement
        // needs the new position, touch up forgets the finger only once its last position is read,
        // and touch stay looks at what is left.
        UpdateTouchDown();
        UpdateTouchPositionAndPrevTouchPosition();
        UpdateTouchMoveDeltaAndMoveDeltaRelative();
        UpdateTouchUp();
        UpdateTouchStay();
    }

    private static void UpdateTouchDown()
    {
        touchDown = Input.WentDown(MouseButton.Left) && FollowedTouch is null;
        if (touchDown && HasTouches)
        {
            // The cast makes a missing match null; a plain int would give 0, which looks like a
            // finger with that id.
            currentFingerDownId = Input.Touches
                .Where(touch => touch.Phase == TouchPhase.Began)
                .Select(touch => (int?)touch.FingerId)
                .FirstOrDefault();
            touchDown = currentFingerDownId is not null;
        }
    }

    private static void UpdateTouchPositionAndPrevTouchPosition()
    {
        if (!HasTouches && (Input.WentDown(MouseButton.Left) || Input.IsHeld(MouseButton.Left)))
        {
            MoveTo(Input.PointerPosition, Input.WentDown(MouseButton.Left));
        }
        else if (FollowedTouch is { } touch)
        {
            MoveTo(touch.Position, touch.Phase == TouchPhase.Began);
        }
        else
        {
            // Nothing to follow: both positions become zero together, so that the drop to zero
            // isn't measured as a movement.
            MoveTo(Vector2.Zero, begins: true);
        }
    }

    private static void MoveTo(Vector2 position, bool begins)
    {
        // A new touch starts from its own position and so moves by zero; otherwise the way from
        // the last touch would count as a swipe.
        prevTouchPosition = begins ? position : touchPosition;
        touchPosition = position;
    }

    private static void UpdateTouchMoveDeltaAndMoveDeltaRelative()
    {
        touchMoveDelta = touchPosition - prevTouchPosition;
        touchMoveDeltaRelative = touchMoveDelta * GetReferenceScale(Screen.Size);
    }

    private static void UpdateTouchUp()
    {
        if (!HasTouches)
        {
            touchUp = Input.WentUp(MouseButton.Left);
            return;
        }

        // Reads as null or Ended, so a followed finger that has vanished from the list counts as
        // lifted too.
        touchUp = currentFingerDownId is not null && FollowedTouch is null or { Phase: TouchPhase.Ended };
        if (touchUp)
        {
            currentFingerDownId = null;
        }
    }

    private static void UpdateTouchStay() =>
        touchStay = Input.IsHeld(MouseButton.Left) && (!HasTouches || currentFingerDownId is not null);
}
