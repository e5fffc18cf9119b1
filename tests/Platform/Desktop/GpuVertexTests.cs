using Tinkerwild.Platform.Desktop.Drawing;

namespace Tinkerwild.Tests.Platform.Desktop;

public class GpuVertexTests
{
    /// <summary>Ten bits a component, x lowest, negative ones in two's complement; the length is left out.</summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 511u)]
    [InlineData(-1f, 0f, 0f, 513u)]
    [InlineData(0f, 1f, 0f, 511u << 10)]
    [InlineData(0f, 0f, -1f, 513u << 20)]
    [InlineData(0f, 3f, 0f, 511u << 10)]
    [InlineData(0.6f, 0f, 0.8f, 307u | 409u << 20)]
    [InlineData(0f, 0f, 0f, 0u)]
    public void ANormalKeepsItsDirectionInTenBitsAComponent(float x, float y, float z, uint bits) =>
        Assert.Equal(bits, GpuVertex.Packed(new Vector3(x, y, z)));
}
