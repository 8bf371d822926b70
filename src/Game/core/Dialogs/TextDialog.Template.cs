/*
 * Builds the mask and the bubble frame with its picture, typed text, arrow and click layer. The
 * parts land in the dialog's fields, where OnCreated hooks up the callbacks of the typewriter and
 * the frame.
 */
namespace Solitaire;

partial class TextDialog
{
    public static GameObject Template() => Kit.Popup<TextDialog>(d =>
    [
        d.m_mask = Kit.Dim(),
        d.m_textDialogFrame = Kit.Part<TextDialogFrame>(_ => Kit.Group("Frame",
            Kit.Picture("bulb", 128).At(Anchor.Left, 36),
            d.m_typeWriter = Kit.Body("").Aligned(Anchor.Left).Fill(new Edges(192, 24, 88, 24))
                .GameObject.Add<UITextTypeWriter>(),
            d.m_imageJt = Kit.Icon("caret-down-fill", 44, Palette.Main).At(Anchor.BottomRight, -32, 24),
            d.m_mainPanelButton = Kit.Layer("").AsSurface("Bubble", d.OnClickMainPanel))
            .Sized(1000, 224).With(new Box { Color = Palette.Paper, Radius = Kit.kPanelRadius, Shadow = 16 })),
    ]);
}
