/*
 * Checks what scripts hear of touches and contacts, and that a sleeping body notices when its
 * support goes. Two of the tests let objects settle, bring about one named fate and run on to see
 * its effect. Diary scripts on both sides write down the callbacks they get, and the order and
 * number of their entries are then compared.
 */
namespace Taldor.Tests.Engine.Physics;

public sealed class HookTests : IDisposable
{
    private readonly Session game = new(() => Props.Ground());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("moved", false)]
    [InlineData("disabled", false)]
    [InlineData("deactivated", false)]
    [InlineData("destroyed", false)]
    [InlineData("moved", true)]
    [InlineData("disabled", true)]
    [InlineData("deactivated", true)]
    [InlineData("destroyed", true)]
    public void A_touch_reaches_both_sides_outlasts_sleep_and_ends_once(string fate, bool zoneGoes)
    {
        var zone = Props.Block(Vector3.Zero, new Vector3(3));
        zone.IsTrigger = true;
        var crate = Props.Crate(Vectors.Up * 0.5f);
        Diary ofZone = zone.Object.Add<Diary>(), ofCrate = crate.Object.Add<Diary>();
        game.Frames(90);
        Assert.True(crate.IsAsleep);
        // One hold a frame on each side, although the crate has fallen asleep in the meantime.
        Assert.Equal((90, 90), (ofZone.Holds, ofCrate.Holds));

        // Reads the diary of the side that stays, because the other may be destroyed. The zone has
        // no body and the crate has one, which gives the two endings.
        var (going, staying, end) = zoneGoes ? (zone.Object, ofCrate, "end") : (crate.Object, ofZone, "end with a body");
        Action leave = fate switch
        {
            "moved" => () => going.Transform.Position += Vectors.Right * 5,
            "disabled" => () => going.Need<Collider>().Enabled = false,
            "deactivated" => () => going.Active = false,
            "destroyed" => going.Destroy,
            _ => throw new ArgumentException($"There is no fate called \"{fate}\".", nameof(fate)),
        };
        leave();
        // Several frames rather than one, so that a second end would be caught.
        game.Frames(5);
        Assert.Equal(["begin", end], staying.Touches);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("put on another layer")]
    [InlineData("ignored")]
    public void A_sleeper_falls_when_what_it_lies_on_no_longer_holds_it(string fate)
    {
        var shelf = Props.Block(Vectors.Up * 2, Vector3.One);
        var crate = Props.Crate(Vectors.Up * 3);
        // Set before the crate settles, so that moving the shelf to this layer later is what ends
        // its support.
        game.World.Physics.SetLayersMeet(Layers.Zone, Layers.All, meet: false);
        game.Until(() => crate.IsAsleep).Frames();

        Action end = fate switch
        {
            "destroyed" => shelf.Object.Destroy,
            "ignored" => () => game.World.Physics.Ignore(shelf.Object, crate.Object),
            "put on another layer" => () => shelf.Object.Layer = Layers.Zone,
            _ => throw new ArgumentException($"There is no fate called \"{fate}\".", nameof(fate)),
        };
        end();
        game.Until(() => crate.Transform.Position.Y < 1, within: 2);
    }

    [Fact]
    public void A_body_hears_of_its_childs_contact_with_where_and_how_hard()
    {
        // The wall's near face is at z = 5.5 - 0.5 = 5, where the nose has to strike.
        var wall = Props.Block(new Vector3(0, 5, 5.5f), new Vector3(4, 4, 1));
        var rocket = Props.At("Rocket", Vectors.Up * 5).Add(new RigidBody { UsesGravity = false });
        rocket.Object.AddChild("Nose").Add(new SphereShape { Radius = 0.1f, Bounce = 0.5f });
        Diary ofRocket = rocket.Object.Add<Diary>(), ofWall = wall.Object.Add<Diary>();
        rocket.Velocity = Vectors.Forward * 40;
        game.Wait(1);

        Assert.Equal(["begin", "hold", "end"], ofRocket.Contacts);
        // The point is taken from the diary itself because this comparison is exact; the next line
        // checks it with a tolerance. The velocity is the wall's as seen from the rocket, hence
        // backwards.
        Assert.Equal(new Contact(wall, ofRocket.First.Point, Vectors.Back, Vectors.Back * 40), ofRocket.First);
        Near.Equal(new Vector3(0, 5, 5), ofRocket.First.Point, within: 0.001f);
        Assert.Equal(("Nose", Vectors.Forward), (ofWall.First.Object.Name, ofWall.First.Normal));
    }

    private sealed class Diary : Script
    {
        public List<string> Touches { get; } = [];

        public List<string> Contacts { get; } = [];

        public int Holds { get; private set; }

        public Contact First { get; private set; }

        protected override void OnTouchBegin(Collider other) => Touches.Add("begin");

        protected override void OnTouchHold(Collider other) => Holds++;

        /// <summary>
        /// Looks up a component on the other collider, so that must still be readable when its
        /// object has just been destroyed.
        /// </summary>
        protected override void OnTouchEnd(Collider other) =>
            Touches.Add(other.Get<RigidBody>() is null ? "end" : "end with a body");

        protected override void OnContactBegin(Contact contact)
        {
            First = contact;
            Contacts.Add("begin");
        }

        protected override void OnContactHold(Contact contact) => Contacts.Add("hold");

        protected override void OnContactEnd(Contact contact) => Contacts.Add("end");
    }
}
