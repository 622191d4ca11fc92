using Taldor.AIDictionary;

namespace Taldor.AILogic;

/// <summary>
/// The immutable value of a fact: a boolean, an enumerator or a text. Values compare by their text, so "True" matches true.
/// Booleans and enumerators have one shared object each, which lets sensors write facts every frame without allocating.
/// </summary>
public sealed class AIFactValue
{
    private static readonly AIFactValue True = new(bool.TrueString);
    private static readonly AIFactValue False = new(bool.FalseString);
    private static readonly AIFactValue[] Statuses = NamesOf<ET.AIStatus>();
    private static readonly AIFactValue[] AlertLevels = NamesOf<ET.AIAlertLevel>();
    private static readonly AIFactValue[] DangerLevels = NamesOf<ET.AIDangerLevel>();

    private AIFactValue(string text) => Text = text;

    public string Text { get; }

    public static implicit operator AIFactValue(bool value) => value ? True : False;

    public static implicit operator AIFactValue(string text) => new(text);

    public static implicit operator AIFactValue(ET.AIStatus status) => Statuses[(int)status];

    public static implicit operator AIFactValue(ET.AIAlertLevel level) => AlertLevels[(int)level];

    public static implicit operator AIFactValue(ET.AIDangerLevel level) => DangerLevels[(int)level];

    public override string ToString() => Text;

    private static AIFactValue[] NamesOf<T>() where T : struct, Enum =>
        [.. Enum.GetNames<T>().Select(name => new AIFactValue(name))];
}
