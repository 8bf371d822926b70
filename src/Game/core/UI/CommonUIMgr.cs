namespace Solitaire;

/// <summary>The user interface as the ad and purchase code sees it.</summary>
public static class CommonUIMgr
{
    public static CommonUIMgrDelegate S => UIMgr.S;
}
