/*
 * Handles the player's account: logging in, reading the access token and fetching the profile
 * picture. Login needs a successful start-up of the manager, and the rest needs a logged-in
 * player. Slow work answers through wait tokens: GetAvatarSprite builds on GetAvatarTexture, which
 * starts the FetchAvatar routine, and that routine waits for Download within a time limit. Login
 * reports failure as a result, whereas the picture methods report it as a fault.
 */
namespace Zirudi.FacebookSystem;

// The player's account: logging in, and the profile picture.
public sealed partial class FacebookManager
{
    /// <summary>
    /// Used both for the picture asked for and for the size given to Photo, so the two stay in
    /// step.
    /// </summary>
    private const int AvatarSize = 100;

    /// <summary>
    /// The flag alone is not enough: a user id is needed as well, since the picture's address is
    /// built from it.
    /// </summary>
    public bool IsLoggedIn => Sdk.IsLoggedIn && !string.IsNullOrEmpty(Sdk.CurrentToken?.UserId);

    /// <summary>
    /// Reading this while logged out logs an error and gives null; IsLoggedIn asks the same without
    /// a log entry.
    /// </summary>
    public string? UserID => TokenOrLog("Cannot get UserId because not logged in facebook")?.UserId;

    public SocialToken? AccessToken => TokenOrLog("Cannot get access token because not logged in facebook");

    public string? AccessTokenString => AccessToken?.Secret;

    /// <summary>The token always finishes with a result, which says whether the player is logged in.</summary>
    public WaitToken<LoginResultData> Login(List<string>? listPermission = null)
    {
        var token = new WaitToken<LoginResultData>();
        if (InitStatus != InitStatus.InitSuccess)
        {
            Log.Error("Can't login because it hasn't been initialized successfully: " + InitStatus);
            token.SetResult(new LoginResultData(false, "Not Initialize"));
        }
        else if (IsLoggedIn)
        {
            Log.Info("You are already logged in");
            // Nothing was asked of the SDK, so there is no result of its own to pass on.
            token.SetResult(new LoginResultData(true, result: null));
        }
        else
        {
            // An empty list is passed on as null, so both reach the SDK as no permissions named.
            AskToLogIn(listPermission is [] ? null : listPermission, token);
        }

        return token;
    }

    public WaitToken<Photo> GetAvatarTexture()
    {
        if (!IsLoggedIn)
        {
            return WaitToken<Photo>.CreateFaulted("Fb not logged in");
        }

        var token = new WaitToken<Photo>();
        var picture = $"/picture?type=square&width={AvatarSize}&height={AvatarSize}";
        // UserID cannot be null here, as IsLoggedIn was checked above. It is escaped so that it
        // stays a single segment of the path.
        StartRoutine(FetchAvatar(graphAddress + Uri.EscapeDataString(UserID!) + picture, token));
        return token;
    }

    public WaitToken<Sprite> GetAvatarSprite()
    {
        var sprite = new WaitToken<Sprite>();
        GetAvatarTexture().OnFinish(texture =>
        {
            if (texture.IsFaulted)
            {
                // The fault is handed on; otherwise whoever waits for the sprite would never hear
                // of the failure.
                texture.SetFaultToOther(sprite);
            }
            else
            {
                sprite.SetResult(texture.Result);
            }
        });
        return sprite;
    }

    private IEnumerator FetchAvatar(string address, WaitToken<Photo> token)
    {
        // Lives as long as the routine, so the deadline can still cancel the download through it.
        using var cancel = new CancellationTokenSource();
        var download = Download(address, cancel.Token);
        yield return Deadline.Until(() => download.IsCompleted, pictureTimeout, "the profile picture", cancel.Cancel);
        // Reading Result does not block, since the task has completed. In the other branch
        // Exception is null for a download that was canceled or is still running, which is why the
        // message falls back to a timeout.
        if (download.IsCompletedSuccessfully)
        {
            token.SetResult(new Photo(AvatarSize, AvatarSize, download.Result));
        }
        else
        {
            // A download that was given up on may not have ended yet.
            var error = download.Exception?.InnerException?.Message ?? "The request timed out.";
            Log.Error($"Get Avatar error : {address}\nError: {error}");
            token.SetFault(error);
        }
    }

    private static async Task<byte[]> Download(string address, CancellationToken cancel)
    {
        using var client = new HttpClient();
        // Awaited here instead of returning the task, because the client would otherwise be
        // disposed while the download is still running.
        return await client.GetByteArrayAsync(address, cancel).ConfigureAwait(false);
    }

    private void AskToLogIn(List<string>? permissions, WaitToken<LoginResultData> token)
    {
        try
        {
            Sdk.LogIn(permissions, result =>
            {
                // Success is judged by the state after the dialog and not by the result's content,
                // so a login that was abandoned gives false with the SDK's result attached.
                var success = IsLoggedIn;
                token.SetResult(new LoginResultData(success, result));
                Log.Info("Facebook Login: " + success);
            });
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
            // If LogIn throws, the callback may never come, so the token is finished here to keep
            // Login's promise of a result.
            token.SetResult(new LoginResultData(false, exception.Message));
        }
    }

    private SocialToken? TokenOrLog(string error)
    {
        if (IsLoggedIn)
        {
            return Sdk.CurrentToken;
        }

        Log.Error(error);
        return null;
    }
}
