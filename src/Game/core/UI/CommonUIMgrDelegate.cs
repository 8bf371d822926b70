namespace Solitaire;

/// <summary>What the ad and purchase code may ask of the user interface.</summary>
public interface CommonUIMgrDelegate
{
    void ShowAlert(string? titleText, string contentText, string? doneButtonText, Action? doneCallback, bool hideClose);

    void ShowADBreak(bool bShow, float lockDuration, Action? manualCancelCallback);
}
