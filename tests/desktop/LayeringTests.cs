using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public sealed class LayeringTests
{
    /// <summary>The program asks the game through its content alone, so a change of rules never reaches the window's code.</summary>
    [Fact]
    public void The_desktop_knows_no_rules()
    {
        var uses = typeof(Report).Assembly.GetReferencedAssemblies().Select(assembly => assembly.Name);
        Assert.Contains("Taldor.Content", uses);
        Assert.DoesNotContain("Taldor.Game", uses);
    }
}
