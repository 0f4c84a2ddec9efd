namespace Zirudi.RxSystem;

/// <summary>Turns clicks into tokens.</summary>
public static class ButtonExtension
{
    /// <summary>A token that finishes at the button's next click.</summary>
    public static WaitToken WaitClick(this Button button)
    {
        var token = new WaitToken();
        button.Clicked.Add(OnClick);
        return token;

        void OnClick()
        {
            button.Clicked.Remove(OnClick);
            token.SetResult();
        }
    }
}
