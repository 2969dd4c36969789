/*
 * Checks the curve that movers follow: its position, its tangent and the factor that turns a
 * distance into a step of t. Init shapes the curve and may be called again to reshape it; the
 * sampling methods then read that shape.
 */
namespace Quorvel.Tests;

public sealed class CurveMovementTests
{
    private static readonly Vector3 Ahead = new(0, 0, 10);

    private readonly CurveMovement _curve = new();

    [Theory]
    [InlineData(true, 0, 1.5f)]
    [InlineData(false, 0, -1.5f)]
    [InlineData(true, 8, 1.5f)]
    public void A_curve_bends_to_the_chosen_side_however_it_climbs(bool towardsRight, float climb, float middleX)
    {
        _curve.Init(Vector3.Zero, Ahead.ChangeY(climb), 0.25f, 0.75f, 2, towardsRight, Vector3.UnitY);

        // The two inner control points lie 2 to the side, so at t = 0.5 a cubic Bezier gives (3 *
        // 2 + 3 * 2) / 8 = 1.5.
        Assert.Equal(new Vector3(middleX, climb / 2, 5), _curve.GetPositionInBezierCurve(0.5f));
    }

    [Fact]
    public void A_mover_covers_the_same_distance_in_every_step_also_after_a_reshaping()
    {
        const float Stride = 0.05f;
        _curve.Init(Vector3.Zero, Vector3.One, 0.5f, 0.5f, 1, false, Vector3.UnitY);
        // The second Init must replace all of the first shape, or the steps below would come out
        // uneven.
        _curve.Init(Vector3.Zero, Ahead, 0.1f, 0.5f, 5, true, Vector3.UnitY);

        for (float t = 0, next; t < 0.99f; t = next)
        {
            // The factor is t per unit of length, so times the stride it gives the step of t. It
            // is sampled at the start of each step, hence the 2 % tolerance.
            next = t + Stride * _curve.SampleInvDsDt(t);
            Assert.Equal(Stride, Vector3.Distance(_curve.GetPositionInBezierCurve(t), _curve.GetPositionInBezierCurve(next)), Stride * 0.02f);
        }
    }

    [Fact]
    public void Beyond_its_ends_a_curve_runs_on_while_tangent_and_step_hold()
    {
        _curve.Init(Vector3.Zero, Ahead, 0.1f, 0.75f, 2, true, Vector3.UnitY);

        Assert.True(_curve.GetPositionInBezierCurve(1.2f).Z > Ahead.Z);
        // The tangent at 1.2 is the one at the end: 3 * ((0, 0, 10) - (2, 0, 7.5)) = (-6, 0, 7.5).
        Assert.Equal(new Vector3(-6, 0, 7.5f), _curve.GetTangentInBezierCurve(1.2f));
        Assert.Equal(1 / new Vector3(-6, 0, 7.5f).Length(), _curve.SampleInvDsDt(1.2f));
        Assert.Equal(1 / new Vector3(6, 0, 3).Length(), _curve.SampleInvDsDt(-0.5f));
    }

    [Fact]
    public void A_curve_without_a_shape_or_a_length_gives_plain_numbers()
    {
        Assert.Equal(1, _curve.SampleInvDsDt(0.5f));

        _curve.Init(Ahead, Ahead, 0.25f, 0.75f, 2, true, Vector3.UnitY);

        // With both ends in one place the length is 0, and the factor must be 0 rather than the
        // result of a division by zero.
        Assert.Equal((Ahead, 0), (_curve.GetPositionInBezierCurve(0.5f), _curve.SampleInvDsDt(0.5f)));
    }
}
