namespace Solitaire;

/// <summary>Types a text into its object's label, one character after another.</summary>
public sealed class UITextTypeWriter : Component
{
    private string m_story = "";

    public Action? textDoneCallback { get; set; }

    /// <summary>Seconds between characters.</summary>
    public float typeInterval { get; set; } = 0.03f;

    public bool isShowing { get; private set; } = true;

    private Text Label => GameObject.Require<Text>();

    /// <summary>Empties the label and takes the text to type next.</summary>
    public void Reset(string text)
    {
        CancelPlay();
        m_story = text;
        Label.Value = "";
    }

    public void StartPlayText()
    {
        isShowing = true;
        CancelPlay();
        StartRoutine(PlayText());
    }

    public void ShowDirectly()
    {
        CancelPlay();
        Label.Value = m_story;
        isShowing = false;
        textDoneCallback?.Invoke();
    }

    public void CancelPlay() => StopRoutines();

    protected override void OnCreated() => Reset(Label.Value);

    private IEnumerable<Wait> PlayText()
    {
        // The rest is laid out in a clear colour, so that the lines do not break anew as they grow.
        for (int typed = 1; typed <= m_story.Length; typed++)
        {
            Label.Value = $"{m_story[..typed]}<color=#00000000>{m_story[typed..]}</color>";
            yield return Wait.Seconds(typeInterval);
        }

        ShowDirectly();
    }
}
