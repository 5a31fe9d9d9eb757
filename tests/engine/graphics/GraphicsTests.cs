/*
 * Checks the parts of drawing that can be tested without looking at a picture: mesh shapes, camera
 * arithmetic, which renderers are listed, particles and the cache of things made for drawing.
 * Tests that need a scene build it in the headless host's callback and step the host so that
 * changes take effect. Shapes and the cache are used directly, without a scene.
 */
namespace Vaultplay.Engine.Tests;

public sealed class GraphicsTests
{
    /// <summary>
    /// Each shape comes with the volume that geometry gives it: the capsule is a cylinder of 2π
    /// with two half spheres of 4π/3 together, 10.47. Mirroring turns triangles inside out, so the
    /// mirrored box would come to -6 if the builder did not turn them back. A new entry is tested
    /// without further changes, since the keys are the theory's data.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["mirrored box"] = (mesh => mesh.At(default, scale: new(-1, 1, 1)).Box(Vector3.One, new(1, 2, 3)), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(Vector3.One, new(2), 0.2f), 7.8f),
        ["squashed sphere"] = (mesh => mesh.Sphere(Vector3.One, new Vector3(1, 2, 0.5f)), 4.19f),
        ["capsule along z"] = (mesh => mesh.Capsule(Vector3.Zero, Vector3.Forward * 2, 1), 10.47f),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, Vector3.Down * 3, 1), 3.14f),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, 2, 0.5f), 9.87f),
        ["tube"] = (mesh => mesh.Tube([Vector3.Zero, Vector3.Right, Vector3.Right * 2], 1), 10.47f),
        ["concave slab"] = (mesh => mesh.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2), 6),
        ["notched slab"] = (mesh => mesh.Extrude([new(0, 0), new(3, 0), new(3, 2), new(2, 2), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 2), 10),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    /// <summary>The volume summed over triangles is right only if there is no hole and none of them faces inwards.</summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Shapes_are_closed_and_face_outwards(string name)
    {
        // Flat facets cut a little off a round shape. With 48 segments the loss stays within the 2
        // percent allowed below.
        var builder = new MeshBuilder { Segments = 48 };
        Shapes[name].Model(builder);
        Mesh mesh = builder.Build();

        // Moving the whole shape does not change the volume of a closed surface, but it does
        // change the sum if there is a hole. At the origin, a missing triangle in a plane through
        // it would add nothing and go unnoticed.
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position + new Vector3(5, 6, 7);
        // Every triangle forms a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. Those facing away from the origin add and those facing it subtract, which leaves the
        // volume enclosed.
        float volume = Enumerable.Range(0, mesh.Indices.Length / 3)
            .Sum(i => Vector3.Dot(Corner(3 * i), Vector3.Cross(Corner(3 * i + 1), Corner(3 * i + 2))) / 6);

        Assert.Equal(Shapes[name].Volume, volume, tolerance: Shapes[name].Volume * 0.02f);

        // What is drawn is culled by its bounds, so they hold the whole shape and nothing more.
        Vector3[] corners = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
        Assert.Equal(new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max)), mesh.Bounds);
    }

    [Fact]
    public void Screen_and_world_points_convert_both_ways()
    {
        using var host = new HeadlessHost(() =>
            Scene.Add(new SceneObject("Eye", new Camera()) { Position = new(0, 5, -20), Rotation = Quaternion.Euler(12, 0, 0) }));
        var point = new Vector3(3, 6, 0);

        Vector3 pixel = Camera.Main!.WorldToScreen(point);

        // The point is to the right of the camera and above its downward gaze, so Y counts upwards
        // on the screen. Z is the depth, without which the way back would give a line and not a
        // point.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2 && pixel.Z > 0);
        Assert.True(Vector3.Distance(point, Camera.Main.ScreenToWorld(pixel)) < 0.001f);
    }

    [Theory]
    [InlineData(1280, 720, 16f / 9, 1)] // wider than a phone: the height is kept
    [InlineData(720, 1280, 9f / 16, 1)] // a phone
    [InlineData(360, 1280, 9f / 16, 2)] // narrower: the phone's width is kept and more is seen above and below
    public void A_view_keeps_its_height_and_never_narrows_below_a_phones_width(int width, int height, float across, float up)
    {
        // With a field of view of 90 degrees the view reaches 1 up for each 1 ahead, so the slopes
        // can be read as plain proportions.
        using var host = new HeadlessHost(() => Scene.Add(new SceneObject("Eye", new Camera { FieldOfView = 90 })));

        // At 360 by 1280 the screen is half as wide for its height as a phone. Keeping 9/16 across
        // then doubles the slope upwards from 1 to 2.
        View view = Camera.Main!.ViewFor(new Vector2(width, height));

        Assert.Equal(across, view.Slopes.X, 0.001f);
        Assert.Equal(up, view.Slopes.Y, 0.001f);
    }

    [Fact]
    public void Only_what_is_switched_on_is_drawn_and_a_model_in_a_studio_is_drawn_only_there()
    {
        var studio = new Studio();
        var inWorld = new MeshRenderer();
        var inStudio = new MeshRenderer();
        using var host = new HeadlessHost(() =>
        {
            Scene.Add(new SceneObject("Eye", new Camera()));
            Scene.Add(new SceneObject("Tree", inWorld));
            Scene.Add(new SceneObject("Panel", studio) { Children = { new SceneObject("Shirt", inStudio) } });
        });
        Assert.Equal([inWorld], Renderer.World);
        Assert.Equal([inStudio], studio.Renderers);

        inWorld.Object.Active = false;
        inStudio.Object.Destroy();
        // The lists are checked after a frame, once for a renderer that was switched off and once
        // for one that was destroyed.
        host.Step();
        Assert.Empty(Renderer.World);
        Assert.Empty(studio.Renderers);

        Camera.Main!.Object.Destroy();
        host.Step();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void An_effect_plays_until_its_last_particle_is_gone()
    {
        var emitter = new ParticleEmitter { Burst = 5, Rate = 10, Duration = 1, Lifetime = (2, 2), PlayOnEnable = true };
        using var host = new HeadlessHost(() => Scene.Add(new SceneObject("Effect", emitter)));

        host.Run(1.5f);
        // The burst of 5 and ten more over one second, none of them yet 2 seconds old. The last
        // may fall on either side of the closing frame, hence 14 or 15.
        Assert.InRange(emitter.Particles.Length, 14, 15);
        host.Run(1);
        Assert.True(emitter.IsPlaying);
        // Now at 3.1 seconds: the last particle left at about 1 second and lived for 2. At 2.5
        // seconds the burst was gone but later ones were still alive.
        host.Run(0.6f);
        Assert.False(emitter.IsPlaying);

        // Stopped, it sends out no more; switched off, what it sent out is gone at once.
        emitter.Play();
        host.Run(0.5f);
        emitter.Stop();
        int sent = emitter.Particles.Length;
        host.Run(0.2f);
        // With lives of 2 seconds nothing sent out has died yet, so an equal count means that
        // nothing new was sent.
        Assert.Equal(sent, emitter.Particles.Length);
        emitter.Object.Active = false;
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_full_frame_cache_lets_go_of_the_longest_unused_once_their_grace_is_over()
    {
        var made = new List<string>();
        // The list notes each making, so a name that appears twice was let go in between. Each
        // copy weighs 1, so two of them are more than the capacity of 1.
        using var cache = new FrameCache<string, Copy>(name => { made.Add(name); return new Copy(); }, _ => 1);
        void Frame(params string[] drawn)
        {
            foreach (string name in drawn)
            {
                _ = cache[name];
            }

            cache.EndFrame(capacity: 1, framesOfGrace: 2);
        }

        // Two empty frames are within the grace, so both copies are still there for the fourth
        // frame although the cache is over its capacity.
        Frame("shirt", "cap");
        Frame();
        Frame();
        Frame("shirt", "cap");
        Assert.Equal(["shirt", "cap"], made);

        // Three frames without the shirt go past its grace of two and it is let go. The cap was in
        // use throughout, so only the shirt has to be made again.
        Frame("cap");
        Frame("cap");
        Frame("cap");
        Frame("shirt", "cap");
        Assert.Equal(["shirt", "cap", "shirt"], made);
    }

    private sealed class Copy : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
