namespace Solitaire.Pack;

/// <summary>Art that a rule describes better than a drawing. Every class that implements this is run by the packer.</summary>
internal interface IArtGenerator
{
    /// <param name="contentFolder">For shared parts: files and folders whose names start with "_" are not packed.</param>
    IEnumerable<Artwork> Generate(string contentFolder);
}
