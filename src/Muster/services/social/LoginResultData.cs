namespace Zirudi.FacebookSystem;

/// <summary>How a login ended: in the network's own words, or in ours when it was never asked.</summary>
public sealed class LoginResultData
{
    public LoginResultData(bool success, SocialLoginResult? result) => (Success, this.result) = (success, result);

    public LoginResultData(bool success, string customError) => (Success, this.customError) = (success, customError);

    public bool Success { get; set; }

    public SocialLoginResult? result { get; }

    public string? customError { get; }

    public string? Error => result is null ? customError : result.Error;
}
