/*
 * Checks three separate helpers: the choice of a frame rate, the translation of text over HTTP,
 * and the copying of a skeleton's motion. The frame rate and skeleton tests run inside Fresh.Run
 * on a Rig and read the outcome from the platform or the scene. The translation test instead plays
 * the server itself on a loopback socket, so it sees the exact request line and decides the reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zirudi.SkeletonMotionCopy;
using Zirudi.Utilities;

namespace Muster.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void The_frame_rate_is_the_first_standard_one_within_three_hertz_of_the_display() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // The pairs share one rig, so their order matters: zero comes last and expects the 244
        // that the pair before it left in place. A display at 63 is 3 above 60 and takes it, while
        // 64 is 4 above and moves on to 75.
        foreach (var (display, target) in new[] { (33, 30), (63, 60), (64, 75), (143, 140), (244, 244), (0, 244) })
        {
            rig.RefreshRate = display;
            FrameRateOptimizer.Optimize();
            Assert.Equal(target, Platform.TargetFrameRate);
        }

        Assert.Equal(["Refresh Rate is zero, please wait a frame to get refresh rate"], rig.Log.Problems);
    });

    [Fact]
    public async Task A_list_is_translated_in_one_escaped_request_and_a_bad_reply_fails_the_task()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Port 0 lets the system pick a free port, which can be read only once the listener has
        // started.
        GoogleTranslateAPI.Address = new Uri($"http://{server.LocalEndpoint}");

        var translating = GoogleTranslateAPI.TranslateListText("en&x=1", "v#i", ["a b", "c"]);
        // The texts travel as one, joined by "{$$$$$}". This reply cuts that separator across two
        // segments, so the segments must be joined before the text is split; the space after the
        // first word stays.
        var request = await Answer("200 OK", """[[["một {$$","a"],["$$$}hai","c"]],null,"en"]""");

        Assert.Equal(["một ", "hai"], await translating);
        Assert.Equal(
            "GET /translate_a/single?client=gtx&sl=en%26x%3D1&tl=v%23i&dt=t&q=a%20b%7B%24%24%24%24%24%7Dc HTTP/1.1",
            request);
        // The first body is shaped like a good reply, so the status has to fail it; the second has
        // a good status but no list to read.
        foreach (var (status, body) in new[] { ("500 Broken", """[[["a"]]]"""), ("200 OK", "{}") })
        {
            var failing = GoogleTranslateAPI.TranslateText("en", "vi", "a");
            await Answer(status, body);
            await Assert.ThrowsAnyAsync<Exception>(() => failing);
        }

        async Task<string?> Answer(string status, string body)
        {
            using var client = await server.AcceptTcpClientAsync().WaitAsync(Workers.Patience);
            var reader = new StreamReader(client.GetStream());
            var line = await reader.ReadLineAsync();
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            // No length is sent, so the body ends where the connection does, when the client is
            // disposed on return.
            await client.GetStream().WriteAsync(
                Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
            return line;
        }
    }

    [Fact]
    public void A_follower_copies_the_bones_that_the_source_has_and_its_root_movement() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var arm = SceneObject.Create("Source").Transform;
        (arm.LocalPosition, arm.EulerAngles) = (new(0, 0, 1), new(0, 90, 0));
        // Bones pair up by hashStandardName, not by their place in the list: the follower lists
        // its unmatched Tail first, and that must keep its identity rotation.
        var source = arm.SceneObject.Add(new SkeletonMotionSource
        {
            listBoneData = [new() { hashStandardName = 1, boneTransform = arm }],
            rootBone = arm,
        });
        var template = new SceneObject("Follower");
        template.Add<Animator>();
        template.Add(new SkeletonMotionFollower
        {
            motionSource = source,
            listBoneData =
            [
                new() { hashStandardName = 2, boneTransform = template.AddChild("Tail").Transform },
                new()
                {
                    hashStandardName = 1,
                    boneTransform = template.AddChild("Arm").Transform,
                    offsetRotation = new(30, 0, 0),
                },
            ],
            rootBoneData = new()
            {
                transform = template.Transform,
                offsetPosition = new(0, 0, 1),
                offsetRotation = new(0, 90, 0),
                offsetScale = new(3, 1, 1),
            },
        });

        var follower = template.Instantiate();
        rig.Frames();

        Assert.Equal(0, follower.Find("Arm")!.Transform.Rotation.AngleTo(Quaternion.Euler(30, 90, 0)), 0.1);
        Assert.Equal(Quaternion.Identity, follower.Find("Tail")!.Transform.Rotation);
        // The root's offset is added first, (0, 0, 1) + (0, 0, 1) = (0, 0, 2); the turn of 90
        // degrees about Y makes that (2, 0, 0), and the scale makes it (6, 0, 0). Scaling before
        // the turn would leave x at 2.
        Assert.Equal(0, Vector3.Distance(new(6, 0, 0), follower.Transform.LocalPosition), 0.001);
        Assert.False(follower.Get<Animator>()!.IsEnabled);
    });
}
