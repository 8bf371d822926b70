/*
 * Checks device and account saves sent through KrCloud against files in the test's cloud folder,
 * including damaged files, an unusable folder and a wrong login token. The constructor routes the
 * five reply events into one list, m_replies. Ask empties that list, sends a request, runs frames
 * and returns the single reply, and Pull wraps it for device data. The window host test sends its
 * requests without Ask and reads the list itself.
 */
using System.Threading;
using Solitaire.Host;

namespace Solitaire.Tests;

public sealed class HostCloudTests : HostTest
{
    private const string kSave = """{"coins":1}""";

    private readonly List<KrCloud.Response> m_replies = [];

    public HostCloudTests()
    {
        // Ask accepts exactly one reply per request, so the tests would fail if a second Start
        // made replies arrive twice.
        KrCloud.Start("app");
        KrCloud.Start("app");
        KrCloud.eventAuth += m_replies.Add;
        KrCloud.eventPullData += m_replies.Add;
        KrCloud.eventPushData += m_replies.Add;
        KrCloud.eventPullDeviceData += m_replies.Add;
        KrCloud.eventPushDeviceData += m_replies.Add;
    }

    [Fact]
    public void ASlotIsKeptPerIdInsideTheCloudFolder()
    {
        Assert.True(Ask(() => KrCloud.PushDeviceData("../../escape", kSave)).IsSucceed());
        Assert.Equal(1, (int?)Pull("../../escape").Json?["coins"]);
        // The id looks like a path that climbs out of the folder, yet the one file found has a
        // name of hex digits, so the id is not used as the path.
        Assert.Matches("^device-[0-9a-f]+.json$", Path.GetFileName(Assert.Single(Directory.GetFiles(PathOf("cloud")))));

        var other = Pull("other");
        Assert.True(other.IsSucceed() && other.IsEmpty());
    }

    [Fact]
    public void ADamagedSlotGivesWayToItsPreviousCopy()
    {
        Ask(() => KrCloud.PushDeviceData("id", kSave));
        Ask(() => KrCloud.PushDeviceData("id", """{"coins":2}"""));
        // Single needs the earlier copy to lie outside the *.json pattern. With the newest text
        // cut off, the pull must return coins 1 from the first push, not 2.
        File.WriteAllText(Directory.GetFiles(PathOf("cloud"), "*.json").Single(), """{"coi""");
        Assert.Equal(kSave, Pull("id").data);
    }

    [Fact]
    public void AnUnusableFolderGivesErrorReplies()
    {
        File.WriteAllText(PathOf("cloud"), "a file in the folder's place");
        Assert.False(Pull("id").IsSucceed());
        Assert.False(Ask(() => KrCloud.PushDeviceData("id", kSave)).IsSucceed());
    }

    [Fact]
    public void AHostThatDoesNotWaitForTheFolderStillAnswersAPullWithThePushBeforeIt()
    {
        using var host = new DesktopHost(Directory.CreateDirectory(PathOf("window")).FullName, new HostSettings());
        Native.Host = host;
        KrCloud.PushDeviceData("id", kSave);
        KrCloud.PullDeviceData("id");

        // Replies depend on disk work that this host does not wait for, so frames run until both
        // are in. After a timeout the comparison below fails.
        SpinWait.SpinUntil(() =>
        {
            RunFrames();
            return m_replies.Count >= 2;
        }, TimeSpan.FromSeconds(30));
        // Sorting makes the check independent of which reply came first.
        Assert.Equal(["", kSave], m_replies.Cast<KrCloud.CloudData>().Select(reply => reply.data).Order());
    }

    [Fact]
    public void TheAccountSlotOpensOnlyToTheTokenOfALogin()
    {
        KrFacebook.Token login = default;
        KrFacebook.eventLogin += token => login = token;
        KrFacebook.Login();
        RunFrames();
        Assert.True(login.isValid());
        Assert.False(Ask(() => KrCloud.AuthFacebook(login.userId, "guess")).IsSucceed());
        Assert.False(Ask(() => KrCloud.PushData(kSave, true)).IsSucceed());

        Assert.True(Ask(() => KrCloud.AuthFacebook(login.userId, login.token)).IsSucceed());
        Assert.True(Ask(() => KrCloud.PushData(kSave, true)).IsSucceed());
        Assert.Equal(kSave, ((KrCloud.CloudData)Ask(KrCloud.PullData)).data);

        // Pending writes must reach the disk first, or the search for the token could miss them.
        Host.WaitForDisk();
        Assert.All(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(login.token, File.ReadAllText(file)));
    }

    private KrCloud.CloudData Pull(string id) => (KrCloud.CloudData)Ask(() => KrCloud.PullDeviceData(id));

    private KrCloud.Response Ask(Action request)
    {
        m_replies.Clear();
        request();
        // A reply must not arrive inside the call itself, but with the frames that follow.
        Assert.Empty(m_replies);
        RunFrames();
        return Assert.Single(m_replies);
    }
}
