/*
 * Checks how turns convert between Euler degrees, quaternions and directions, including angles
 * outside one turn, a pitch past the vertical and a quaternion of enormous length.
 */
namespace Tinkerwild.Tests.Platform.Engine.Mathematics;

public class RotationTests
{
    /// <summary>
    /// A pitch of 180 reads back as a yaw and roll of 180, which is the same turn.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 400, 10, 330, 40, 10)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    [InlineData(-90, 45, 0, 270, 45, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float pitch, float yaw, float roll) =>
        Assert.Equal(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).ToEuler());

    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        var turn = Quaternion.Euler(45, 90, 0);
        var direction = new Vector3(1, -1, 0).Normalized;

        Assert.True((turn * Vector3.Forward).SameAs(direction));
        Assert.InRange(Quaternion.Facing(direction).AngleTo(turn), 0, 0.001f);
    }

    [Fact]
    public void ATurnTooLongToSquareKeepsItsDirection()
    {
        var thing = new SceneObject("Thing");
        // 1e20 squared is 1e40, beyond a float's range, so a plainly computed length would be
        // infinite. Equal x and w mean a quarter turn about x.
        thing.Transform.Rotation = new Quaternion(1e20f, 0, 0, 1e20f);

        Assert.True(thing.Transform.Forward.SameAs(Vector3.Down), $"{thing.Transform.Forward}");
        Assert.Equal(new Vector3(90, 0, 0), thing.Transform.Euler);
    }
}
