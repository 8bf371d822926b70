namespace Solitaire;

/// <summary>The controls that lie above everything and outlive a scene.</summary>
public enum UIGlobalControlName
{
    ControlBlock = 0,
    ADBreak = 1,
    DeviceRecoverSelectDialog = 2,
    DeviceRecoverConfirmDialog = 3,
    PausePanel = 4,
    PauseIOSPanel = 5,
    SceneTransition = 6,
    BackExitDialog = 7,
}
