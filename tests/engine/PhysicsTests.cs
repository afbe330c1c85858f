using CsCheck;

namespace Tandrove.Tests;

public class PhysicsTests
{
    [Fact]
    public void Casts_answer_nearest_first_and_a_single_cast_skips_what_it_starts_inside()
    {
        using var app = new TestApp();
        foreach (var z in new[] { 9, 0, 6, 3 })
            new SceneObject($"{z}") { Position = Space.Forward * z }.Add(new BoxCollider(Vector3.One));
        var box = new OrientedBox(Vector3.Zero, new Vector3(0.25f), Quaternion.Identity);
        var hits = new CastHit[3];

        Assert.Equal(3, Physics.CastAll(box, Space.Forward, 40, hits));
        Assert.Equal(["0", "3", "6"], hits.Select(hit => hit.Collider.Owner.Name));

        var first = Physics.CastFirst(box, Space.Forward, 40)!.Value;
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
            var swept = new OrientedBox(default, default, Quaternion.Identity).Sweep(Space.Forward, box);
            var walk = Enumerable.Range(0, 1000).Select(step => Space.Forward * step / 100);
            var inside = walk.Where(point => GapAt(point) < 1e-5f).ToList();

            // A walk can step over the very corner of the box, so only a clear passage is compared.
            return inside.Count > 1
                ? swept <= inside[0].Z + 0.02f && swept >= inside[0].Z - 0.03f
                : swept == null || GapAt(Space.Forward * swept.Value) < 1e-3f;

            float GapAt(Vector3 point) => Vector3.Distance(box.ClosestPoint(point), point);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_shows_right_on_the_right_and_its_rays_lead_back(bool isOrthographic)
    {
        using var app = new TestApp();
        var eye = new SceneObject("Eye") { Position = new Vector3(0, 20, -12), Rotation = Space.Turn(pitch: 58) };
        var camera = eye.Add(new Camera { IsOrthographic = isOrthographic, OrthographicSize = 19 });
        var point = new Vector3(4, 0, 6);

        var seen = camera.ToScreen(point);

        Assert.True(seen.X > Screen.Width / 2 && seen.Y > Screen.Height / 2);
        Assert.True(Util.Approximate(point, camera.RayThrough(seen).OnGround(), 1e-3));
    }
}
