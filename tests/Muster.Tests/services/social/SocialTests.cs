/*
 * Tests FacebookManager's start, tracking requests, login and profile picture against Network, a
 * hand-driven ISocialSdk. Start installs a Network and gives it back with the rig; the manager's
 * start then hangs until a test calls EndStart, which lets requests and time-outs fall before or
 * after it. Network.Calls records activation and tracking calls in order. Picture tests talk to a
 * loopback TcpListener over real sockets, while the rig's clock still decides the time-outs.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zirudi.FacebookSystem;

namespace Muster.Tests.Services;

public class SocialTests
{
    /// <summary>
    /// Looked up at each use because every test makes its own manager; it must not be used before
    /// one exists.
    /// </summary>
    private static FacebookManager Manager => FacebookManager.Instance!;

    [Fact]
    public void The_last_tracking_request_is_applied_when_the_start_ends_and_before_the_activation() => Fresh.Run(() =>
    {
        var (rig, network) = Start();
        // Both requests come before the start has ended, so they are held back and only the later
        // one reaches the network.
        FacebookManager.SetNecessariesForAdsTracking(false);
        FacebookManager.SetNecessariesForAdsTracking(true);
        Assert.Equal("Not Initialize", Manager.Login().Result.Error);
        Assert.Empty(network.Calls);

        network.EndStart(succeeded: true);
        // A second Initialize must only log that the start is over; if it ran again, the calls
        // below would be doubled.
        Manager.Initialize();

        Assert.Equal(["id True", "tracking True", "activate"], network.Calls);
        Assert.Equal("Cannot init because current is not waitInit: InitSuccess", rig.Log.Infos[^1]);
    });

    [Fact]
    public void A_request_is_not_lost_when_something_else_has_started_the_service() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var network = new Network();
        OutsideServices.Current = Offline.OfflineServices.Create() with { Social = network };
        FacebookManager.SetNecessariesForAdsTracking(true);
        // Set before the manager is created, so the manager finds a running service. The held
        // request is still applied, but no activation is recorded.
        network.IsInitialized = true;

        SceneObject.Create("Social").Add<FacebookManager>();
        rig.Frames();

        Assert.Equal(InitStatus.InitSuccess, Manager.InitStatus);
        Assert.Equal(["id True", "tracking True"], network.Calls);
    });

    [Fact]
    public void A_failed_start_is_reported_as_failed() => Fresh.Run(() =>
    {
        var (_, network) = Start();

        network.EndStart(succeeded: false);

        Assert.Equal(InitStatus.InitFailed, Manager.InitStatus);
        Assert.False(Manager.Login().Result.Success);
        Assert.Empty(network.Calls);
    });

    [Fact]
    public void A_start_that_never_ends_has_failed_at_its_bound_and_ending_later_changes_nothing() => Fresh.Run(() =>
    {
        var (rig, network) = Start();
        FacebookManager.SetNecessariesForAdsTracking(true);
        // The start may take 10 running seconds: 5 + 4.9 is just short, 0.2 more is past it, and
        // the minimised 600 are left out.
        rig.Seconds(5);
        rig.Minimise(600);
        rig.Seconds(4.9);
        Assert.Equal(InitStatus.Initializing, Manager.InitStatus);

        rig.Seconds(0.2);
        // A late success must not revive the failed manager or release the held tracking request,
        // hence the empty call list.
        network.EndStart(succeeded: true);
        rig.Frames();
        Assert.Equal(InitStatus.InitFailed, Manager.InitStatus);
        Assert.Equal("Not Initialize", Manager.Login().Result.Error);
        Assert.Empty(network.Calls);
    });

    [Fact]
    public void A_profile_picture_that_never_comes_is_given_up_on_at_its_bound() => Fresh.Run(() =>
    {
        var (rig, network) = Start();
        network.EndStart(succeeded: true);
        Manager.Login(["profile"]);
        // Port 0 lets the system choose a free port, so test runs do not collide; the address is
        // read from LocalEndpoint afterwards.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Manager.graphAddress = $"http://{server.LocalEndpoint}/";

        // The server takes the connection and never answers.
        var avatar = Manager.GetAvatarSprite();
        // The bound here is 15 running seconds: still open at 14.9, given up at 15.1, with the
        // pause not counted.
        rig.Seconds(10);
        rig.Minimise(600);
        rig.Seconds(4.9);
        Assert.False(avatar.IsFinished);
        rig.Seconds(0.2);

        Assert.Equal("The request timed out.", avatar.ErrorMessage);
        Assert.StartsWith("Get Avatar error : http://", Assert.Single(rig.Log.Errors));
    });

    [Fact]
    public void A_service_that_throws_at_the_first_question_has_failed_to_start() => Fresh.Run(() =>
    {
        var rig = ServiceRig.Start(services => services with { Social = new BrokenReporting() });

        Assert.Equal(InitStatus.InitFailed, Manager.InitStatus);
        Assert.Single(rig.Log.Exceptions);
    });

    [Fact]
    public void Time_stands_still_behind_the_networks_screens_and_goes_on_at_its_old_pace() => Fresh.Run(() =>
    {
        var (_, network) = Start();
        Time.Scale = 2;

        network.ShowGame(false);
        // The second hide arrives while the scale is already 0. If it were remembered as the old
        // pace, showing the game would restore 0 instead of 2.
        network.ShowGame(false);
        Assert.Equal(0, Time.Scale);
        network.ShowGame(true);

        Assert.Equal(2, Time.Scale);
    });

    /// <summary>
    /// Several dispatchers compete once the start ends. A running one in the scene wins over those
    /// kept across scenes; if it is disabled, the first kept one survives and becomes an ordinary
    /// scene object.
    /// </summary>
    [Theory]
    [InlineData(true, "scene")]
    [InlineData(false, "kept 1")]
    public void One_input_dispatcher_is_left_and_it_is_the_scenes(bool sceneHasOne, string left) => Fresh.Run(() =>
    {
        var (rig, network) = Start();
        SceneObject.Create("kept 1").Add<Dispatcher>().SceneObject.KeepAcrossScenes();
        SceneObject.Create("kept 2").Add<Dispatcher>().SceneObject.KeepAcrossScenes();
        SceneObject.Create("scene").Add<Dispatcher>().IsEnabled = sceneHasOne;

        network.EndStart(succeeded: true);
        rig.Frames();

        var survivor = Assert.Single(World.FindAll<Dispatcher>(), dispatcher => dispatcher.IsRunning).SceneObject;
        Assert.Equal((left, false), (survivor.Name, survivor.IsKeptAcrossScenes));
    });

    [Fact]
    public void A_login_tells_the_networks_error_or_gives_the_account() => Fresh.Run(() =>
    {
        var (rig, network) = Start();
        network.EndStart(succeeded: true);

        // Network refuses only a null list, so the "declined" here means the manager passes an
        // empty permission list on as null.
        var refused = Manager.Login([]).Result;
        Assert.Equal((false, "declined"), (refused.Success, refused.Error));
        // This read has a side effect: asking for the id while logged out gives null and logs the
        // error expected next.
        Assert.Null(Manager.UserID);
        Assert.Equal(["Cannot get UserId because not logged in facebook"], rig.Log.Errors);
        Assert.Equal("Fb not logged in", Manager.GetAvatarSprite().ErrorMessage);

        Assert.True(Manager.Login(["profile"]).Result.Success);
        // Asking again while logged in succeeds without an error and leaves the account as it was.
        Assert.True(Manager.Login().Result is { Success: true, Error: null });
        Assert.Equal(("a/b?c", "secret"), (Manager.UserID, Manager.AccessTokenString));
    });

    [Theory]
    [InlineData("200 OK")]
    [InlineData("404 Not Found")]
    public void The_profile_picture_is_fetched_under_the_escaped_user_id(string status) => Fresh.Run(() =>
    {
        var (rig, network) = Start();
        network.EndStart(succeeded: true);
        Manager.Login(["profile"]);
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Manager.graphAddress = $"http://{server.LocalEndpoint}/";

        // The network is real, and the rig's clock is not.
        Manager.pictureTimeout = float.MaxValue;
        var avatar = Manager.GetAvatarSprite();
        // Blocks this thread until the request has come, so GetAvatarSprite has to send it without
        // waiting for another frame.
        var request = Answer(server, status, "picture");
        // Frames are run in a loop because the token finishes only as the rig advances; the limit
        // is 30 real seconds.
        Assert.True(SpinWait.SpinUntil(() => Advance(rig, avatar), TimeSpan.FromSeconds(30)));

        // The id "a/b?c" holds a slash and a question mark. Unescaped, they would split the path
        // and begin the query too early.
        Assert.Equal("GET /a%2Fb%3Fc/picture?type=square&width=100&height=100 HTTP/1.1", request);
        if (status == "200 OK")
        {
            Assert.Equal("picture"u8, Assert.IsType<Photo>(avatar.Result).File);
        }
        else
        {
            Assert.Contains("404", avatar.ErrorMessage);
            Assert.StartsWith("Get Avatar error : http://", Assert.Single(rig.Log.Errors));
        }
    });

    private static (Rig, Network) Start()
    {
        var network = new Network();
        return (ServiceRig.Start(services => services with { Social = network }), network);
    }

    /// <summary>
    /// Runs a frame before looking, so each turn of the spin gives the download a chance to be
    /// noticed.
    /// </summary>
    private static bool Advance(Rig rig, WaitTokenBase token)
    {
        rig.Frames();
        return token.IsFinished;
    }

    /// <summary>Serves one request and gives its first line.</summary>
    private static string? Answer(TcpListener server, string status, string body)
    {
        // AcceptTcpClient would block without limit, so a request that never comes fails here
        // after 30 seconds.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine();
        // Content-Length counts characters, which equals the bytes sent as long as the body is
        // plain ASCII.
        client.GetStream().Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request;
    }

    private sealed class Dispatcher : InputDispatcher;

    /// <summary>Starts when the test says so, and lets in only a player who grants something.</summary>
    private sealed class Network : ISocialSdk
    {
        private Action onEnded = null!;

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Null until the manager has called Start, as is onEnded, so tests must start the service
        /// before using either.
        /// </summary>
        public Action<bool> ShowGame { get; private set; } = null!;

        public bool IsInitialized { get; set; }

        public bool IsLoggedIn => CurrentToken is not null;

        public SocialToken? CurrentToken { get; private set; }

        public void Start(Action onEnded, Action<bool> onGameShown) =>
            (this.onEnded, ShowGame) = (onEnded, onGameShown);

        /// <summary>
        /// The flag is set before the callback, because the callback carries no result and the
        /// manager can learn the outcome only from IsInitialized.
        /// </summary>
        public void EndStart(bool succeeded)
        {
            IsInitialized = succeeded;
            onEnded();
        }

        public void Activate() => Calls.Add("activate");

        public void AllowAdvertiserIdCollection(bool allowed) => Calls.Add($"id {allowed}");

        public void AllowAdvertiserTracking(bool allowed) => Calls.Add($"tracking {allowed}");

        /// <summary>
        /// Answers at once, within the call. A null list clears any earlier token and is declined;
        /// a list, even an empty one, logs in.
        /// </summary>
        public void LogIn(IReadOnlyList<string>? readPermissions, Action<SocialLoginResult> onEnded)
        {
            CurrentToken = readPermissions is null ? null : new SocialToken("a/b?c", "secret");
            onEnded(new SocialLoginResult(IsLoggedIn ? null : "declined"));
        }
    }
}
