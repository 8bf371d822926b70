namespace Solitaire;

/// <summary>A row of lives, from which one flies off when the count reaches a new low.</summary>
public sealed class LifeBar : Component
{
    private const float kLostLifeWidth = 160;

    private Image[] m_goLifes = [];
    private int? m_lastLife;

    public static LifeBar Template(int lives) => Kit.Part<LifeBar>(bar =>
        Kit.Row(8, bar.m_goLifes = [.. Enumerable.Range(0, lives).Select(_ => Kit.Icon("suit-heart-fill", 60, Palette.Red))]));

    public void DisplayLife(int life)
    {
        if (life < 0 || life > m_goLifes.Length)
            return;
        if (life < m_lastLife)
            NotificationEffect.Show(true, "-1", m_goLifes[life], kLostLifeWidth, null);
        m_lastLife = Math.Min(life, m_lastLife ?? life);
        foreach (var (index, icon) in m_goLifes.Index())
            icon.GameObject.Active = index < life;
    }
}
