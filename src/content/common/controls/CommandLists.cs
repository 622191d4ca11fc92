namespace Taldor.Content.Common;

/// <summary>The two ways in which commands are listed: a strip along the bottom during play, and a table in the help.</summary>
internal static class CommandLists
{
    public const float RowHeight = 29;

    /// <summary>The height of the strip along the bottom, which nothing else should be drawn under.</summary>
    public const float LegendHeight = 96;

    private const float CapHeight = 21;
    private const float WidestLegendLine = 1220;

    /// <summary>The width of an average letter in ems, erring on the wide side.</summary>
    private const float LetterWidth = 0.58f;

    private static readonly TextStyle CapStyle = new(12, Bold: true);
    private static readonly TextStyle LegendStyle = new(12.5f, Align.Left);

    /// <summary>Key caps and titles in centred lines at the foot of the screen.</summary>
    public static Picture Legend(this Component screen, Command[] commands)
    {
        var shade = new Picture { Colour = Theme.Night.WithAlpha(0), BottomColour = Theme.Night.WithAlpha(0.6f) };
        var legend = screen.Picture("Legend", shade).At(Align.Bottom).Across(LegendHeight).Area("Lines").Inset(0, 9);
        legend.Object.Add(new Group { Alpha = 0.85f });
        legend.Object.Add(new Stack { Align = Align.Bottom, Spacing = 4 });

        int lines = (int)MathF.Ceiling(commands.Sum(EntryWidth) / WidestLegendLine);
        foreach (var entries in commands.Chunk((commands.Length + lines - 1) / lines))
        {
            var line = legend.Area("Line").Sized(entries.Sum(EntryWidth), CapHeight);
            float x = 0;
            foreach (var command in entries)
            {
                line.KeyCap(command.KeyName).At(Align.Left, x);
                line.Label("Title", command.Title, LegendStyle).At(Align.Left, x + CapWidth(command.KeyName) + 5)
                    .Sized(TextWidth(command.Title, LegendStyle) + 8, CapHeight).Shadow = Theme.Night;
                x += EntryWidth(command);
            }
        }

        return shade;
    }

    /// <summary>A column of commands with their keys, their pad buttons or both, as tall as it needs to be.</summary>
    public static Box CommandTable(
        this Component parent, IReadOnlyList<Command> commands, float width, bool keys = true, bool pad = true)
    {
        const float padColumn = 92;

        var table = parent.Area("Commands").Sized(width, commands.Count * RowHeight);
        table.Object.Add<Stack>();
        foreach (var (index, command) in commands.Index())
        {
            var stripe = new Picture { Colour = Colour.White.WithAlpha(index % 2 == 0 ? 0.045f : 0), CornerRadius = 4 };
            var row = table.Picture("Row", stripe).Across(RowHeight);
            row.Label("Title", command.Title, Theme.Small with { Align = Align.Left }).Inset(10, 0);
            row.KeyCap(keys ? command.KeyName : command.PadName).At(Align.Right, keys && pad ? -padColumn - 8 : -8);
            if (keys && pad)
                row.Label("Pad", command.PadName, new TextStyle(13, Align.Right), Theme.QuietText)
                    .At(Align.Right, -10).Sized(padColumn - 10, RowHeight);
        }

        return table;
    }

    /// <summary>The campaign's commands on a panel of their own, for the keyboard or for the pad. It starts hidden.</summary>
    public static SceneObject CampaignCommands(this Component screen, string name, bool forPad)
    {
        var panel = screen.Panel(name).At(Align.Centre, 0, -35).Sized(700, 496);
        panel.CampaignTables(310, keys: !forPad, pad: forPad).Inset(28, 30);
        panel.Hide();
        return panel.Object;
    }

    /// <summary>The robot's commands on the left and the car's on the right.</summary>
    public static Box CampaignTables(this Component parent, float columnWidth, bool keys = true, bool pad = true)
    {
        var tables = parent.Area("Tables");
        Column("ROBOT", Bindings.Robot.All, Align.TopLeft);
        Column("CAR", Bindings.Car.All, Align.TopRight);
        return tables;

        void Column(string heading, Command[] commands, Align corner)
        {
            tables.Label("Form", heading, Theme.Caption with { Align = Align.Left }, Theme.Accent)
                .At(corner).Sized(columnWidth, 24);
            tables.CommandTable(commands, columnWidth, keys, pad).At(corner, 0, -30);
        }
    }

    /// <summary>A key, drawn as wide as its name needs.</summary>
    public static Picture KeyCap(this Component parent, string key)
    {
        var cap = parent.Picture("Cap", new Picture
        {
            Colour = Theme.Night.WithAlpha(0.7f),
            CornerRadius = 5,
            BorderWidth = 1,
            BorderColour = Theme.Text.WithAlpha(0.4f),
        }).Sized(CapWidth(key), CapHeight);
        cap.Label("Key", key, CapStyle).Inset(3, 0);
        return cap;
    }

    private static float EntryWidth(Command command) => CapWidth(command.KeyName) + TextWidth(command.Title, LegendStyle) + 18;

    private static float CapWidth(string key) => TextWidth(key, CapStyle) * 1.2f + 14;

    private static float TextWidth(string text, TextStyle style) => text.Length * style.Size * LetterWidth;
}
