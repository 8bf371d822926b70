/*
 * Brings the table up to date when a theme or a setting changes. Theme changes arrive at
 * ReloadTheme, which refreshes the 52 card views or replaces the table effect, and settings arrive
 * at ReloadSetting. An effect that has to come from a bundle goes through RecvEffect and the
 * LoadEffect routine instead; both ways end in ShowEffect.
 */
namespace Solitaire;

public sealed partial class SolitaireTableCanvas
{
    private Routine? m_loadEffect;
    private ABRes.ResMgr.ResLoadRequest? m_loadEffectRequest;

    /// <summary>Applies a theme change. The background and the pile marks follow their theme by themselves.</summary>
    public void ReloadTheme(CardGame.Theme.Type type)
    {
        if (type is CardGame.Theme.Type.CardFace or CardGame.Theme.Type.CardBack)
        {
            ReloadCardThemes();
        }
        else if (type == CardGame.Theme.Type.TableEffect)
        {
            // The old effect goes first, because ShowEffect only adds to the container. A null
            // resource then leaves the table without an effect.
            m_tfEffectContainer.DestroyChildren();
            ShowEffect(CardGame.DataMgr.S.GetUsingEffectTheme().resource);
        }
    }

    public void ReloadSetting(Setting.Type type, bool draw3)
    {
        switch (type)
        {
            case Setting.Type.CardSize:
                // The views are reloaded before the columns are laid out, so that the layout works
                // with cards of the new size.
                ReloadCardThemes();
                m_goTableauPiles.ForEach(column => column.Relayout());
                break;
            case Setting.Type.Hand:
                ApplyHandMode();
                break;
            // Without a round the guard fails and the change does nothing here. Only this case
            // reads draw3.
            case Setting.Type.GameMode when m_gameRound != null:
                m_gameRound.SetGameMode(draw3 ? GameMode.Draw3Cards : GameMode.Draw1Card);
                ReportMove();
                break;
        }
    }

    /// <summary>Shows the table effect in use from its bundle, for an effect that is not built in.</summary>
    public void RecvEffect()
    {
        // The routine is stopped before its request is aborted, so that an outdated load cannot go
        // on to show its effect.
        m_loadEffect?.Stop();
        m_loadEffectRequest?.Abort();
        if (CardGame.DataMgr.S.GetUsingEffectTheme().abName is var bundle and not "none")
            m_loadEffect = StartRoutine(LoadEffect(bundle));
    }

    private IEnumerable<Wait> LoadEffect(string bundle)
    {
        // The request is also kept in the field, where the next RecvEffect can abort it. An asset
        // that is not a template becomes null in the cast below, and ShowEffect ignores it.
        var request = m_loadEffectRequest = ABRes.ResMgr.S.LoadAssetAsync(bundle, "EffectGame");
        yield return request;
        ShowEffect(request.asset as Func<GameObject>);
    }

    private void ShowEffect(Func<GameObject>? template)
    {
        if (template != null)
            GameObject.Create(template, m_tfEffectContainer);
    }

    private void ReloadCardThemes() => m_realCardUIs.ForEach(view => view.ReloadCardTheme());
}
