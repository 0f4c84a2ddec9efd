namespace Zirudi.UI;

/// <summary>
/// The two things that a popup's transition moves: the alpha of all of it and the size of its content.
/// </summary>
internal readonly record struct FadeAndScale(AlphaGroup Group, Rect Content)
{
    public void Set(float alpha, float scale)
    {
        Group.Alpha = alpha;
        Content.Transform.LocalScale = new Vector3(scale);
    }

    public Tween TweenTo(float alpha, float scale, float duration) =>
        Tween.Together(Group.TweenAlpha(alpha, duration), Content.Transform.TweenScale(scale, duration));

    /// <summary>The rect of the direct child that has this name.</summary>
    public static Rect? FindContent(Component owner, string name = "Content") =>
        owner.SceneObject.Children.FirstOrDefault(child => child.Name == name)?.Get<Rect>();
}
