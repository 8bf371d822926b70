/*
 * Adds a child label that copies the text's style and repeats an underscore until it is about as
 * wide as the text.
 */
namespace Solitaire;

/// <summary>Underlines its object's label with a row of underscores.</summary>
public sealed class UIUnderLine : Component
{
    public static void CreateLink(Text? text)
    {
        if (text == null)
            return;

        var line = new GameObject("Underline", text.GameObject).Fill().Add(new Text
        {
            Value = "_",
            FontSize = text.FontSize,
            Style = text.Style,
            Color = text.Color,
            Alignment = text.Alignment,
            Wraps = false,
        });
        // The single underscore set above serves as the measure: text 96 wide over an underscore
        // 10 wide gives 10 of them.
        line.Value = new string('_', Math.Max(1, (int)MathF.Round(text.NaturalSize.X / line.NaturalSize.X)));
    }

    protected override void OnStart() => CreateLink(GameObject.Get<Text>());
}
