namespace Solitaire.Desktop;

/// <summary>The values of <c>--renderer</c>.</summary>
internal enum RendererChoice
{
    Auto,
    Gl,
    Cpu,
}
