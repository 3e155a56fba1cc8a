/// <summary>
/// Checks geometry helpers with small figures that can be worked out by hand, then a bouncing ball
/// in a simulated scene. Most helpers work on the ground plane of x and z, so the tests give points
/// odd heights to show that these are ignored or kept.
/// </summary>
public class GeometryTests
{
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 1, true)]
    [InlineData(3, 4, false)]
    [InlineData(7, 3, false)]
    [InlineData(-1, 2, false)]
    public void A_point_is_tested_against_a_notched_polygon(float x, float z, bool isInside)
    {
        // A 6 by 5 block with a V cut down to (3, 2). The point (3, 4) lies in the cut, within the
        // bounding box but outside the polygon.
        Vector3[] notched = [new(0, 0, 0), new(6, 0, 0), new(6, 0, 5), new(3, 0, 2), new(0, 0, 5)];

        Assert.Equal(isInside, new Vector3(x, 9, z).IsInArea(notched));
    }

    [Fact]
    public void Ground_plane_measures_ignore_height()
    {
        Assert.Equal(5, new Vector3(0, 5, 0).DistanceXZ(new(3, -2, 4)));
        Assert.True(new Vector3(1, 9, 1).IsINTriangle(Vector3.Zero, new(3, 0, 0), new(0, 0, 3)));
        Assert.False(new Vector3(2, 0, 2).IsINTriangle(Vector3.Zero, new(3, 0, 0), new(0, 0, 3)));
        Assert.Equal(new(2, 7, 2), new Vector3(0, 7, 4).GetVerticalPointOfLine(Vector3.Zero, Vector3.One));
        // The foot (3, 1) lies beyond the end at x = 1, so the line is taken as endless; height 7
        // is kept from the point.
        Assert.Equal(new(3, 7, 1), new Vector3(3, 7, 4).GetVerticalPointOfLine(Vector3.UnitZ, Vector3.One));
        // The centre has height 1, not the mean of 5.
        Assert.Equal(new(2, 1, 3), new Vector3[] { new(0, 1, 0), new(4, 9, 6) }.GetCenter());
        Assert.Equal(270, Turn.AboutZ(-90).GetZRotAngle(), 0.01);
    }

    [Fact]
    public void Curves_pass_through_their_points()
    {
        var arc = new Radar(Vector3.Zero, new(10, 0, 0), 2);
        // Over 2 s the peak comes at 1 s and height 5, which fits a rise speed of 10 slowed by 10
        // a second.
        Assert.Equal((10, new(5, 5, 0), new(10, 0, 0)), (arc.m_yspeed, arc.GetVertex(), arc.GetPointAroundY(0)));
        Assert.Equal((-1, Vector3.Zero), (arc.GetSecAroundY(6), arc.GetPointAroundZ(1)));

        var curve = new Bezier(Vector3.Zero, new(4, 0, 0), new(2, 4, 0), 2);
        // Times outside 0 to 2 are held to the ends. At half time the weights ¼, ½, ¼ give (2, 2,
        // 0), so the curve does not touch its middle point (2, 4, 0).
        Assert.Equal([Vector3.Zero, new(2, 2, 0), new(4, 0, 0)], new float[] { -1, 1, 9 }.Select(curve.GetPointAt));
    }

    [Fact]
    public void A_ball_bounces_on_the_ground_until_it_rests() =>
        Scenario.Run(game =>
        {
            var ground = Scene.Create("Ground").With(new BoxCollider { Size = new(100, 4, 100) });
            ground.Layer = Layer.Ground;
            Assert.Equal(2.03, new Vector3(1, 9, 1).GetGroundPos(Layer.Ground).Y, 0.002);
            // The box reaches only 50 from its centre, so x = 99 has no ground below and the point
            // comes back unchanged.
            Assert.Equal(new(99, 9, 1), new Vector3(99, 9, 1).GetGroundPos(Layer.Ground));

            // The same bounds must hold at coarse and fine frames, so bouncing may not depend on
            // the frame rate.
            foreach (var frameRate in new[] { 15, 120 })
            {
                game.FrameRate = frameRate;
                var (landings, turns) = (0, 0);
                var ball = Scene
                    .Create("Ball")
                    .Add(new BallCom { falldownCallback = _ => landings++, turndownCallback = _ => turns++ });
                ball.Position = new(0, 3, 0);

                ball.FlyTo(new(10, 2, 0), 2, 0);
                game.Run(1.5);
                Assert.Equal((0, 1), (landings, turns));
                game.RunUntil(() => ball.m_ballState == BallCom.BallState.Stop);

                Assert.True(landings > 3);
                Assert.InRange(ball.Position.X, 14, 20);
                Assert.Equal(2.08, ball.Position.Y, 0.01);
            }
        });
}
