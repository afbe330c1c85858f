/*
 * Checks built models by measuring their meshes instead of comparing pictures. The vehicle and
 * passenger tests open an app for the objects they place in a scene, while the solids test works
 * on bare shapes. Each test makes its own data, so none depends on another having run.
 */
using Tandrove.Content;

namespace Tandrove.Tests;

public sealed class ModelTests
{
    [Theory]
    [InlineData(VehicleType.FourSeater, 4)]
    [InlineData(VehicleType.SixSeater, 6)]
    [InlineData(VehicleType.TenSeater, 10)]
    public void A_vehicle_has_its_seats_and_stays_within_its_footprint(VehicleType type, int seats)
    {
        using var app = new TestApp();
        var vehicle = VehicleModel.Build(new SceneObject("Vehicle"), type);
        // Vertices are compared by absolute value, so one limit serves both sides of the centre.
        // Height has a tenth of slack, and each axis another 0.01.
        var reach = new Vector3(Layout.VehicleWidth / 2, Layout.VehicleHeight * 1.1f, Layout.LengthOf(type) / 2);

        Assert.Equal(seats, vehicle.Seats.DistinctBy(seat => seat.Position).Count());
        Assert.DoesNotContain(
            vehicle.Painted.SelectMany(part => part.Mesh.Vertices),
            vertex => Vector3.GreaterThanAny(Vector3.Abs(vertex.Position), reach + new Vector3(0.01f)));
    }

    [Fact]
    public void Solids_face_outward_however_they_are_mirrored_and_stretched()
    {
        var finish = Finish.Painted();
        Shape[] solids =
        [
            Solids.Sphere(1, finish),
            Solids.Box(2, 1, 3, 0.3f, finish).At(0, -0.5f, 0),
            Solids.Capsule(-Vector3.One, Vector3.One, 0.5f, finish),
        ];
        foreach (var mesh in solids.Select(solid => solid.Scaled(1, 3, 0.5f).OnBothSides().ToMesh()))
        {
            // This test of a normal against its position works only because the origin lies inside
            // the solid, so a shape added to the list must enclose it too.
            Assert.All(mesh.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3))
            {
                // The cross product of two edges points outward only if the corner order, and not
                // just the stored normals, survived the mirroring.
                var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                Assert.True(Vector3.Dot(facing, corners[0]) > 0);
            }
        }
    }

    [Fact]
    public void A_seated_figure_comes_back_from_its_pool_standing_on_its_shadow()
    {
        using var app = new TestApp();
        var root = new SceneObject("Passenger");
        var (view, animator) = PassengerModel.Build(root);
        var standing = view.Mesh;

        animator.SetFlag("Walk", true);
        animator.SetFlag("Sit", true);
        app.RunSeconds(1);
        Assert.NotSame(standing, view.Mesh);
        Assert.False(root.Get<ShadowCaster>().IsRunning);

        // Switching the root off and on acts out a trip through the pool, which must undo both the
        // changed mesh and the stopped shadow.
        root.Active = false;
        root.Active = true;
        Assert.Same(standing, view.Mesh);
        Assert.True(root.Get<ShadowCaster>().IsRunning);
    }
}
