/*
 * Checks box casts, rays and camera projection against answers that can be worked out by hand or
 * found in a slower way. A ray is the sweep of a box with no size, so the ray tests go through
 * OrientedBox.Sweep directly, while the cast test goes through Physics and colliders in a running
 * TestApp. Random turns are compared with a walk in small steps, and fixed cases cover rays that
 * lie exactly in a face.
 */
using CsCheck;

namespace Tandrove.Tests;

public class PhysicsTests
{
    [Fact]
    public void Casts_answer_nearest_first_and_a_single_cast_skips_what_it_starts_inside()
    {
        using var app = new TestApp();
        // Created out of order, so that the order of the hits can't come from the order of
        // creation.
        foreach (var z in new[] { 9, 0, 6, 3 })
            new SceneObject($"{z}") { Position = Space.Forward * z }.Add(new BoxCollider(Vector3.One));
        var box = new OrientedBox(Vector3.Zero, new Vector3(0.25f), Quaternion.Identity);
        var hits = new CastHit[3];

        // Four boxes lie within reach but the array holds three, so the farthest, at 9, is the one
        // left out. Unlike CastFirst, CastAll also reports the box it starts inside.
        Assert.Equal(3, Physics.CastAll(box, Space.Forward, 40, hits));
        Assert.Equal(["0", "3", "6"], hits.Select(hit => hit.Collider.Owner.Name));

        var first = Physics.CastFirst(box, Space.Forward, 40)!.Value;
        // The collider at 3 is 1 wide, so its near face is at 2.5. The cast box reaches 0.25 ahead
        // of its centre and has 2.25 to go, which is why a cast of length 2 finds nothing.
        Assert.Equal((2.25f, new Vector3(0, 0, 2.5f)), (first.Distance, first.Point));
        Assert.Null(Physics.CastFirst(box, Space.Forward, 2));
        Assert.Null(Physics.CastFirst(box, -Space.Forward, 40));
    }

    [Fact]
    public void A_ray_meets_a_turned_box_where_a_walk_along_it_first_enters()
    {
        var angle = Gen.Float[0, 360];
        Gen.Select(angle, angle, Gen.Float[-3, 3]).Sample((yaw, pitch, aside) =>
        {
            var box = new OrientedBox(new Vector3(aside, 0, 5), new Vector3(0.5f, 0.7f, 1.6f), Space.Turn(pitch, yaw));
            // Smaller by 2e-5 on each side, twice the tolerance of the walk, so a step that counts
            // as within the core is truly inside the box.
            var core = box with { HalfExtents = box.HalfExtents - new Vector3(2e-5f) };
            var swept = new OrientedBox(default, default, Quaternion.Identity).Sweep(Space.Forward, box);
            // Steps of 0.01 up to 9.99 go past the whole box, whose corners lie about 1.82 from
            // its centre at 5.
            var walk = Enumerable.Range(0, 1000).Select(step => step / 100f).ToList();
            var near = walk.FindIndex(distance => GapAt(box, distance) < 1e-5f);
            var deep = walk.FindIndex(distance => GapAt(core, distance) < 1e-5f);

            // Only a clear passage is compared: a walk can step over the very corner of the box, and a ray that
            // runs within a rounding of a face is near it all along without ever being inside.
            return deep >= 0
                ? swept >= walk[near] - 0.03f && swept <= walk[deep] + 0.02f
                : swept == null || GapAt(box, swept.Value) < 1e-3f;
        });

        static float GapAt(in OrientedBox box, float distance) =>
            Vector3.Distance(box.ClosestPoint(Space.Forward * distance), Space.Forward * distance);
    }

    [Theory]
    [InlineData(5.139828E-39f, 346.41635f, -0.5f, 3.354f)]
    [InlineData(0, 346.41635f, 0.5f, 3.354f)]
    [InlineData(180, 20, -0.5f, 3.297f)]
    [InlineData(90, 0, 1.6f, 4.5f)]
    [InlineData(0, 0, 0.5f, 3.4f)]
    public void A_ray_along_a_face_touches_it_whichever_way_the_box_is_turned(
        float yaw, float pitch, float aside, float entry)
    {
        var box = new OrientedBox(new Vector3(aside, 0, 5), new Vector3(0.5f, 0.7f, 1.6f), Space.Turn(pitch, yaw));

        var swept = new OrientedBox(default, default, Quaternion.Identity).Sweep(Space.Forward, box);

        // A miss becomes NaN, which lies within no tolerance of the entry.
        Assert.Equal(entry, swept ?? float.NaN, 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_shows_right_on_the_right_and_its_rays_lead_back(bool isOrthographic)
    {
        using var app = new TestApp();
        // Pitched down by 58 degrees from a height of 20, the middle of the view meets the ground
        // near z = 0.5. The point at z = 6 is farther off and so must appear in the upper half.
        var eye = new SceneObject("Eye") { Position = new Vector3(0, 20, -12), Rotation = Space.Turn(pitch: 58) };
        var camera = eye.Add(new Camera { IsOrthographic = isOrthographic, OrthographicSize = 19 });
        var point = new Vector3(4, 0, 6);

        var seen = camera.ToScreen(point);

        Assert.True(seen.X > Screen.Width / 2 && seen.Y > Screen.Height / 2);
        Assert.True(Util.Approximate(point, camera.RayThrough(seen).OnGround(), 1e-3));
    }
}
