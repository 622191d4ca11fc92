/*
 * Splits a weight between the motions at the stops on either side of a parameter's value. LinkedTo
 * returns a copy that holds the parameter's index, and must come before Share.
 */
namespace Taldor.Engine.Animation;

/// <summary>Motions at stops along one parameter.</summary>
internal sealed class LineBlend(string parameter, IEnumerable<(float At, Blend Motion)> unsorted, int index = 0) : Blend
{
    private readonly (float At, Blend Motion)[] stops = [.. unsorted.OrderBy(stop => stop.At)];

    internal override IEnumerable<Clip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override Blend LinkedTo(Controller controller) =>
        new LineBlend(
            parameter, stops.Select(stop => (stop.At, stop.Motion.LinkedTo(controller))), controller.IndexOfNumber(parameter));

    internal override void Share(float weight, float[] values, List<MixedClip> clips)
    {
        float value = values[index];
        int above = 0;
        while (above < stops.Length - 1 && stops[above].At < value)
            above++;

        // On a stop or beyond either end, one motion takes all. Past this the two stops differ, so
        // the division is never by zero.
        if (above == 0 || value >= stops[above].At)
        {
            stops[above].Motion.Share(weight, values, clips);
            return;
        }

        // Stops at 2 and 6 with a value of 3 give the upper motion 0.25.
        float share = (value - stops[above - 1].At) / (stops[above].At - stops[above - 1].At);
        stops[above - 1].Motion.Share(weight * (1 - share), values, clips);
        stops[above].Motion.Share(weight * share, values, clips);
    }
}
