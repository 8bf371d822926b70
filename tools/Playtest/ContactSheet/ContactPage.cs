/*
 * Lays out up to six screens on one bitmap, each drawn twice under its name. The constructor
 * derives both cell sizes from the aspect and fixes the bitmap's height; Add then places a screen
 * by its slot, from 0 to 5. The page owns the bitmap, so it must be saved before Dispose.
 */
using SkiaSharp;

namespace Solitaire.Playtest;

/// <summary>One page of the contact sheet: two rows of screens in landscape, and below them the same ones in portrait.</summary>
internal sealed class ContactPage : IDisposable
{
    public const int kScreens = 6;

    /// <summary>
    /// Divides evenly by both 3 and 6, into cells 656 and 328 pixels wide, so the integer divisions
    /// lose nothing.
    /// </summary>
    private const int kWidth = 1968;
    private const int kColumns = kScreens / 2;
    private const int kMargin = 4;
    private const int kCaptionHeight = 26;

    private static readonly SKFont s_font =
        new(SKTypeface.FromFile(Path.Combine(App.ContentFolder, "fonts", "LiberationSans-Regular.ttf")), 17);

    private readonly SKCanvas m_canvas;
    private readonly SKSize m_landscapeCell;
    private readonly SKSize m_portraitCell;

    /// <param name="aspect">The window's long side over its short side.</param>
    public ContactPage(float aspect)
    {
        m_landscapeCell = Cell(kWidth / kColumns, 1 / aspect);
        m_portraitCell = Cell(kWidth / kScreens, aspect);
        Bitmap = new SKBitmap(kWidth, (int)(2 * m_landscapeCell.Height + m_portraitCell.Height));
        m_canvas = new SKCanvas(Bitmap);
        m_canvas.Clear(SKColors.White);
    }

    public SKBitmap Bitmap { get; }

    public void Add(int slot, string name, SKBitmap landscape, SKBitmap portrait)
    {
        // Slot 4 is row 1, column 1 in landscape, at x = 656; in portrait it is the fifth in the
        // single row, at x = 1312.
        var (row, column) = Math.DivRem(slot, kColumns);
        var corner = new SKPoint(column * m_landscapeCell.Width, row * m_landscapeCell.Height);
        Draw(name, landscape, SKRect.Create(corner, m_landscapeCell));
        Draw(name, portrait, SKRect.Create(new SKPoint(slot * m_portraitCell.Width, 2 * m_landscapeCell.Height), m_portraitCell));
    }

    public void Dispose()
    {
        m_canvas.Dispose();
        Bitmap.Dispose();
    }

    /// <summary>
    /// With aspect 2 a landscape cell is 648 * 0.5 + 26 + 4 = 354 high and a portrait cell 320 * 2
    /// + 30 = 670, so the page is 1378 high.
    /// </summary>
    private static SKSize Cell(int width, float heightPerWidth) =>
        new(width, MathF.Round((width - 2 * kMargin) * heightPerWidth) + kCaptionHeight + kMargin);

    private void Draw(string caption, SKBitmap picture, SKRect cell)
    {
        using var ink = new SKPaint { IsAntialias = true };
        using var image = SKImage.FromBitmap(picture);
        var area = new SKRect(cell.Left + kMargin, cell.Top + kCaptionHeight, cell.Right - kMargin, cell.Bottom - kMargin);
        // The y given to DrawText is the baseline, here 8 pixels above the picture.
        m_canvas.DrawText(caption, area.Left, area.Top - 2 * kMargin, SKTextAlign.Left, s_font, ink);
        m_canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
