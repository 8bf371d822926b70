/*
 * Records two wins around a loss, so that the statistics dialog has both outcomes to count.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenStatisticsDialog()
    {
        var record = DataMgr.S.record;
        record.AddNewRecord(true, false, 4180, 112, 245);
        // The lost game scores 0 and passes kNoValue for its moves and time.
        record.AddNewRecord(false, false, 0, Record.kNoValue, Record.kNoValue);
        record.AddNewRecord(true, false, 3260, 98, 425);
        StatisticsDialog.Show();
    }
}
