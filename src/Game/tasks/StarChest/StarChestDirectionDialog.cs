/*
 * Loads the step pictures when the dialog starts, then pops the pages and the continue line in one
 * after another.
 */
namespace Solitaire;

/// <summary>Explains the star chest in three pictures. A tap anywhere closes it.</summary>
public sealed partial class StarChestDirectionDialog : Dialog
{
    private const float kPopSeconds = 0.2f;
    private const float kLagSeconds = 0.1f;

    private readonly List<(GameObject Page, Image Picture)> m_goImg = [];
    private GameObject m_continueText = null!;

    public static void Show() => Open<StarChestDirectionDialog>(UIDialogName.StarChestDirectionDialog);

    protected override void OnStart()
    {
        foreach (var (_, picture) in m_goImg)
            picture.Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>("largetextures", picture.GameObject.Name);
        // The delays run 0, 0.1 and 0.2 s for the pages and 0.3 s for the continue line, so the
        // last part is full size at 0.5 s.
        foreach (var (i, part) in m_goImg.Select(step => step.Page).Append(m_continueText).Index())
            part.Scaled(0).TweenScale(1, kPopSeconds).Delay(i * kLagSeconds);
    }
}
