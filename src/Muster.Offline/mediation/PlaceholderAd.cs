namespace Muster.Offline;

/// <summary>One showing of a full-screen placeholder. It can be closed at any time, and closes only once.</summary>
public class PlaceholderAd : Component
{
    public Button closeButton = null!;

    public event Action? Rewarded;

    public event Action? Closed;

    protected override void Created() => closeButton.Clicked.Add(Close);

    protected void GrantReward() => Rewarded?.Invoke();

    /// <summary>As its button does, and as the game asks of an ad that it has given up on.</summary>
    public void Close()
    {
        if (SceneObject.IsActive)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            Closed?.Invoke();
        }
    }
}

/// <summary>A placeholder that counts down to its reward. Closing it before then skips it.</summary>
public sealed class RewardedPlaceholderAd : PlaceholderAd
{
    public int seconds = 3;
    public Label status = null!;
    public ProgressBar progress = null!;

    /// <summary>Takes the close button's place once the reward is earned.</summary>
    public Button collectButton = null!;

    protected override void Created()
    {
        base.Created();
        collectButton.Clicked.Add(Close);
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        var start = Time.Real;
        for (var second = 0; second < seconds; second++)
        {
            status.Text = $"Reward in {seconds - second}";
            while (Time.Real - start < second + 1)
            {
                progress.SetProgress((Time.Real - start) / seconds);
                yield return Wait.Frame;
            }
        }

        progress.SetProgress(1);
        status.Text = "Reward earned!";
        closeButton.SceneObject.SetActive(false);
        collectButton.SceneObject.SetActive(true);
        GrantReward();
    }
}
