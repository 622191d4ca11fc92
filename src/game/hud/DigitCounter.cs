namespace Taldor.Player.Hud;

/// <summary>
/// A number of fixed width on the HUD. A new value first fades out the digits that change, and is written only when that
/// animation reports that they cannot be seen.
/// </summary>
internal sealed class DigitCounter
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];
    private static readonly string[] Triggers = ["Text0Change", "Text1Change", "Text2Change"];
    private static readonly int[] PowersOfTen = [1, 10, 100, 1000];

    private readonly Animator animator;

    /// <summary>The most significant first.</summary>
    private readonly Label[] texts;

    private int toPrint;

    private DigitCounter(Animator animator, Label[] texts) => (this.animator, this.texts) = (animator, texts);

    /// <summary>The counter on an object, showing <paramref name="shown"/>; none if its animator or a digit is missing.</summary>
    public static DigitCounter? On(SceneObject? root, int width, int shown = 0)
    {
        var digits = Enumerable.Range(0, width).Select(i => root?.Transform.Child($"Text{i}")?.Get<Label>());
        Label[] texts = [.. digits.OfType<Label>()];
        if (root?.Get<Animator>() is not { } animator || texts.Length < width)
            return null;

        var counter = new DigitCounter(animator, texts) { toPrint = shown };
        counter.Print();
        return counter;
    }

    /// <summary>Starts the animation of the most significant digit that differs. A count too large shows as all nines.</summary>
    public void Show(int count)
    {
        toPrint = Math.Clamp(count, 0, PowersOfTen[texts.Length] - 1);
        int first = 0;
        while (first < texts.Length && texts[first].Text == DigitAt(first))
            first++;
        if (first == texts.Length)
            return;

        for (int i = 0; i < texts.Length; i++)
            animator.Cancel(Triggers[i]);
        animator.Fire(Triggers[first]);
    }

    /// <summary>Writes the latest value into the digits.</summary>
    public void Print()
    {
        for (int i = 0; i < texts.Length; i++)
            texts[i].Text = DigitAt(i);
    }

    private string DigitAt(int index) => Digits[toPrint / PowersOfTen[texts.Length - 1 - index] % 10];
}
