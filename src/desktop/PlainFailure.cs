namespace Taldor.Desktop;

/// <summary>
/// Something that the player can put right. It ends the program with one line that says how, and no stack trace.
/// </summary>
internal sealed class PlainFailure(string advice) : Exception(advice.ReplaceLineEndings(" "));
