/*
 * Draws a sheet of slot tabs and part choices over the game while a gun is being modified. On sets
 * up a hidden page and the script that drives it; each frame the script switches the page on or
 * off and compares the focused slot and fitted part with the pair it last drew. When they differ
 * it destroys the old sheet and builds another from the weapon's current state, so the tiles are
 * not updated in place.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>Shows, while a gun is being modified, which slot is in focus, what could go in it, and the keys for both.</summary>
internal sealed class PartsPanel(PlayerAtts player, Box page) : Script
{
    private const float TabWidth = 132, TabPitch = 138, TabHeight = 30;
    private const float ListWidth = 320, RowHeight = 50;

    /// <summary>The part number of a slot with nothing in it.</summary>
    private const int Empty = -1;

    private static readonly Drawing Ring = new Drawing().Circle(Theme.Accent, 50, 50, 47, pen: 2.5f);
    private static readonly TextStyle TabStyle = new(13, Bold: true);
    private static readonly TextStyle NameStyle = new(17, Align.Left, Bold: true);
    private static readonly TextStyle NoteStyle = new(13, Align.Left);

    /// <summary>
    /// What the sheet was last built for, null while there is none. An empty slot still counts as a
    /// choice, with -1 as its part.
    /// </summary>
    private (int Slot, int Part)? shown;
    private Box? sheet;

    private WeaponCSMB Guns => player.SmbWeapon;

    public static void On(Canvas screen, PlayerAtts player)
    {
        var page = screen.Area("Parts");
        page.Hide();

        // The camera keeps the slot in the middle of the picture.
        page.Entering(delay: 0.2f).Icon(Ring).Sized(150, 150);
        // The script sits on the screen, not on the page, because it has to go on running to
        // switch the page back on.
        screen.Object.Add(new PartsPanel(player, page));
    }

    protected override void OnAfterFrame()
    {
        page.Object.Active = Guns.IsModifying && player.Need<Health>().health > 0;
        // Null while the page is off, not (0, 0), which would be a real choice: the first part in
        // the first slot.
        var choice = page.Object.Active ? (Guns.currentFocusedHolderIndex, Guns.activeIndex) : default((int, int)?);
        // Anything else that the sheet should follow at once has to join this pair.
        if (choice == shown)
            return;

        shown = choice;
        sheet?.Object.Destroy();
        sheet = choice is null ? null : Sheet(Guns.cGunAtt!.Need<ModifiableGun>().partHolders);
    }

    private Box Sheet(List<PartHolder> slots)
    {
        var fresh = page.Area("Sheet");
        // Three slots make a strip 494 wide with tabs over 408 of it, which leaves 43 at each end
        // for the arrow keys.
        Tabs(fresh.Area("Slots").At(Align.Top, 0, -24).Sized(slots.Count * TabPitch + 80, TabHeight), slots);
        Choices(fresh.Area("Choices").At(Align.Left, Theme.Margin).Sized(ListWidth, 400), slots[Guns.currentFocusedHolderIndex]);
        return fresh;
    }

    private void Tabs(Box strip, List<PartHolder> slots)
    {
        strip.KeyCap("←").At(Align.Left);
        strip.KeyCap("→").At(Align.Right);
        foreach (var (index, slot) in slots.Index())
        {
            bool focused = index == Guns.currentFocusedHolderIndex;
            // Centres the row: three tabs stand at -138, 0 and 138, two at -69 and 69.
            // Whole-number division would push an even row off centre.
            Tile(strip, focused).At(Align.Centre, (index - (slots.Count - 1) / 2f) * TabPitch).Sized(TabWidth, TabHeight)
                .Label(focused ? "Focused Slot" : "Slot", slot.name, TabStyle, focused ? Palette.Ink : Theme.Text);
        }
    }

    /// <summary>Listed from the bottom, so that the up arrow moves up the list.</summary>
    private void Choices(Box list, PartHolder slot)
    {
        list.Object.Add(new Stack { Spacing = 5, Align = Align.Left });
        var known = Guns.partTemplatesForThisIndex;
        for (int i = known.Count - 1; i >= 0; i--)
            Choice(list, known[i].partName, known[i].partInfo, fitted: i == Guns.activeIndex);
        // Comes after part 0 because it counts as -1, so the list still runs downwards by number.
        if (slot.allowEmpty)
            Choice(list, "Nothing", "Leaves the slot empty.", fitted: Guns.activeIndex == Empty);

        if (known.Count < slot.compatibleParts.Count)
            Note(list, "Pick up other rifles to learn their parts.", Theme.QuietText);
        // One known part in a slot that may be empty makes two choices; a single choice needs no
        // hint.
        if (known.Count + (slot.allowEmpty ? 1 : 0) > 1)
            Hint(list, "↑↓", "Change the part", byTouch: "Swipe up or down to change the part");
        Hint(list, Bindings.Compound.Modify.KeyName, "Done", byTouch: "Tap the spanner when you are done");
    }

    private static void Choice(Box list, string name, string note, bool fitted)
    {
        var row = Tile(list, fitted).Sized(ListWidth, RowHeight);
        row.Label(fitted ? "Fitted Part" : "Part", name, NameStyle, fitted ? Palette.Ink : Theme.Text)
            .At(Align.Top, 0, -5).Across(22, margin: 16);
        row.Label("Note", note, NoteStyle, fitted ? Palette.Ink : Theme.QuietText).At(Align.Bottom, 0, 5).Across(18, margin: 16);
    }

    private static void Note(Box list, string text, Colour colour) =>
        Line(list).Label("Hint", text, NoteStyle, colour).Inset(16, 0);

    private static void Hint(Box list, string key, string text, string byTouch)
    {
        if (list.World.Devices.IsTouchMode)
        {
            Note(list, byTouch, Theme.Text);
            return;
        }

        var line = Line(list);
        line.KeyCap(key).At(Align.Left, 12);
        // Starts clear of the key cap and ends at 314 of the line's 320.
        line.Label("Hint", text, NoteStyle).At(Align.Left, 52).Sized(ListWidth - 58, TabHeight);
    }

    private static Picture Line(Box list) => Tile(list, lit: false).Sized(ListWidth, TabHeight);

    private static Picture Tile(Box parent, bool lit)
    {
        // Darker than a plate usually is, since his white armour comes behind it for some slots.
        var tile = parent.Plate("Tile");
        tile.Colour = lit ? Theme.Accent : Theme.Night.WithAlpha(0.88f);
        return tile;
    }
}
