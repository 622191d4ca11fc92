/*
 * Checks that the picture agrees with the scene. The projection made by Viewpoint is compared with
 * the camera's own conversions between world and screen, and Motion is asked for pictures between
 * two frames. In those tests Motion remembers the world first, the object changes after that, and
 * Progress says how far the picture has got.
 */
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public sealed class ViewpointTests
{
    [Fact]
    public void The_renderer_draws_a_point_where_the_camera_says_it_is_with_x_on_the_right()
    {
        using var game = new Session();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Place(new Vector3(0, 2, -3), Rotations.FromAngles(10, -5, 0));
        var (point, size) = (new Vector3(3, 2.5f, 8), game.World.Devices.ScreenSize);

        var projection = Viewpoint.Of(camera).Projection(size);
        var clip = Vector4.Transform(point, projection);
        // Dividing by W gives -1 to 1 across the picture; adding one, halving and scaling turns
        // that into pixels.
        var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * size;
        var (eye, direction) = camera.RayThrough(pixel);

        Assert.True(pixel.X > size.X / 2 && pixel.Y > size.Y / 2);
        Assert.Equal(0, Vector2.Distance(pixel, camera.ToScreen(point).AsVector2()), 0.01f);
        Assert.Equal(0, Vectors.Angle(direction, point - eye), 0.01f);
        Assert.True(new Frustum(projection).Touches(Bounds.Around(point, Vector3.One)));
        // The mirrored point lies behind the camera.
        Assert.False(new Frustum(projection).Touches(Bounds.Around(-point, Vector3.One)));
    }

    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(50, 50)]
    public void A_picture_between_two_frames_shows_movement_part_way_but_never_a_leap(float moved, float shown)
    {
        using var game = new Session();
        var model = new SceneObject("Car").Add<Model>();
        var motion = new Motion { Progress = 0.25f };
        motion.Remember(game.World);
        model.Transform.Position = Vectors.Right * moved;
        // A quarter of one unit is 0.25. A move of 50 counts as a leap and is shown finished, not
        // at 12.5.
        Assert.Equal(shown, motion.StanceOf(model.Transform).Matrix.Translation.X);
    }

    [Fact]
    public void A_picture_between_two_frames_shows_a_zoom_part_way()
    {
        using var game = new Session();
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60 });
        var motion = new Motion { Progress = 0.25f };
        motion.Remember(game.World);
        camera.FieldOfView = 40;
        // A quarter of the way from 60 to 40.
        Assert.Equal(55, motion.ViewOf(camera).FieldOfView);
    }
}
