namespace Solitaire.Playtest;

/// <summary>
/// Opens screens with values worth looking at. A public method <c>OpenNAME()</c> serves the command <c>open NAME</c>; each
/// feature keeps its own in a file of this folder. A screen that needs no values needs no method.
/// </summary>
internal static partial class Samples;
