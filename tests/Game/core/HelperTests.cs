/*
 * Pins down the results of small helpers: number and version encoding, curves, timestamps, JSON
 * reads, a priority queue and the sorting of win files. Most tests are tables of input and
 * expected output. Those for the queue and the files build their own data first, and the timestamp
 * test puts in a clock with a fixed time and zone.
 */
namespace Solitaire.Tests;

public class HelperTests : EngineTest
{
    /// <summary>
    /// Each character holds six bits, highest first, padded with A to five characters: 64 is 1 * 64
    /// + 0, hence AAABA. A number of 2^30 or more takes a sixth character.
    /// </summary>
    [Theory]
    [InlineData(0, "AAAAA")]
    [InlineData(63, "AAAA-")]
    [InlineData(64, "AAABA")]
    [InlineData((1 << 30) - 1, "-----")]
    [InlineData(1 << 30, "BAAAAA")]
    public void Int30KeepsItsStoredForm(int number, string text)
    {
        Assert.Equal(text, Utils.Int30Encode(number));
        Assert.Equal(number, Utils.Int30Decode(text));
    }

    /// <summary>
    /// The parts combine as 1 * 10000 + 4 * 100 + 25 = 10425. Blanks and a plus sign are accepted
    /// within a part; a wrong count of parts or a part that is no number gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.4.25", 10425)]
    [InlineData(" 2. +0.1", 20001)]
    [InlineData("1.0", 0)]
    [InlineData("1.0.0.0", 0)]
    [InlineData("1.x.0", 0)]
    public void VersionsNeedThreeNumbers(string version, int number) =>
        Assert.Equal(number, Utils.ConvertVersionStringToNumber(version));

    [Fact]
    public void APathAlongACurveLeavesOutItsStartAndEndsOnItsEnd()
    {
        Vector2 start = new(0, 0), end = new(30, 0);

        var straight = Utils.BezierPath(4, start, new(10, 0), new(20, 0), end);
        var bent = Utils.BezierPath(2, start, new(0, 8), new(30, 8), end);

        Assert.Equal([new(7.5f, 0), new(15, 0), new(22.5f, 0), end], straight);
        // Halfway along a cubic curve the weights are 1, 3, 3, 1 over 8, so x = (3 * 30 + 30) / 8
        // = 15 and y = (3 * 8 + 3 * 8) / 8 = 6.
        Assert.Equal([new(15, 6), end], bent);
    }

    [Fact]
    public void TimestampsFollowTheClocksZoneAndSurviveGarbage()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        Clock.Provider = new ManualClock(new DateTime(1970, 1, 2, 0, 0, 0, 700), zone);

        Assert.Equal(86400, Utils.ConvertToLocalTimestamp(Clock.Now));
        Assert.Equal(86400, Utils.ConvertToLocalTimestamp(Clock.UtcNow));
        // The local time is one day after the epoch and the zone is two hours ahead, so UTC lies
        // 7200 seconds earlier. The 700 ms are dropped.
        Assert.Equal(86400 - 7200, Utils.ConvertToUnixTimestamp(Clock.Now));
        Assert.Equal(Clock.Today, Utils.ConvertFromLocalTimestamp(86400));
        // A value far beyond the range of dates ends up in the last year instead of throwing.
        Assert.Equal(9999, Utils.ConvertFromUnixTimestamp(1e300).Year);
    }

    /// <summary>
    /// Fractions are cut towards zero, and 4294967301, which is 2^32 + 5, wraps to 5. A null asBool
    /// means that the value can't be read as a bool, so the caller's default must come back,
    /// whichever it is.
    /// </summary>
    [Theory]
    [InlineData("2.9", 2, true)]
    [InlineData("-2.9", -2, true)]
    [InlineData("4294967301", 5, true)]
    [InlineData("0.0", 0, false)]
    [InlineData("true", 7, true)]
    [InlineData("\"1\"", 7, null)]
    [InlineData("null", 7, null)]
    [InlineData("[1]", 7, null)]
    public void JsonReadsConvertNumbersAndOtherwiseGiveTheDefault(string value, int asInt, bool? asBool)
    {
        var data = JsonHelper.ToObject($$""" {"a": {{value}} } """);

        Assert.Equal(asInt, JsonHelper.GetInt(data, "a", 7));
        // With a null key the value itself is read, not a member of it.
        Assert.Equal(asInt, JsonHelper.GetInt(JsonHelper.GetJsonData(data, "a"), null, 7));
        Assert.Equal(asBool ?? true, JsonHelper.GetBool(data, "a", true));
        Assert.Equal(asBool ?? false, JsonHelper.GetBool(data, "a", false));
        Assert.Equal(value.StartsWith('"') ? "1" : "none", JsonHelper.GetString(data, "a", "none"));
    }

    /// <summary>
    /// A bare number and an object with a repeated key count as malformed too.
    /// </summary>
    [Fact]
    public void MalformedJsonGivesNothing() => Assert.All(
        [null, "", "   ", "{", "{]", "12", "{x}", """{"a":1,"a":2}"""],
        (string? text) => Assert.Null(JsonHelper.ToObject(text)));

    [Fact]
    public void TheQueueHandsOutByPriorityThenArrival()
    {
        var queue = new PQueue();
        string order = "";
        queue.eventMessage += (PQueue _, ref PQMessage message) =>
        {
            order += message.tag;
            // The message comes by reference, so this mark reaches the queue's own copy.
            message.handled = true;
        };
        foreach (var (priority, tag) in new[] { (100, "d"), (300, "a"), (200, "c"), (300, "b") })
            queue.EnQueue(new PQMessage(0, priority, tag, false));

        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => queue.DeQueue()).ToArray());
        Assert.Equal("abcd", order);
    }

    [Fact]
    public void WinDataIsSortedByEachLinesLastNumber()
    {
        foreach (string line in new[] { "[1,30]", """{"a":9,"b":4}""", "[2,10]" })
            FileMgr.WriteFile(DataFolder, "wins", line);

        FileMgr.SortWinData(DataFolder, "wins");

        // The last numbers are compared as numbers, 4 < 10 < 30; as text, 4 would come last. The 9
        // earlier in its line plays no part.
        Assert.Equal(["""{"a":9,"b":4}""", "[2,10]", "[1,30]"], FileMgr.ReadFile(DataFolder, "wins"));
        Assert.Null(FileMgr.ReadFile(DataFolder, "missing"));
    }
}
