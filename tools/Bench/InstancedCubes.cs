/*
 * Draws one white unit cube for each place in a single instanced call and tells its cost by
 * difference: the median frame with the draw, less the median frame that only clears the screen
 * under the same camera. A window must be open first, since the mesh, the shader and the frames
 * need its graphics context.
 */
using Raylib_cs;

namespace Tinkerwild.Bench;

/// <summary>The yardstick for drawing blocks: plain cubes in one instanced call, with no light and no texture.</summary>
public static class InstancedCubes
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1); }
        """;

    private const string Fragment = """
        #version 330
        out vec4 pixel;
        void main() { pixel = vec4(1); }
        """;

    /// <summary>The milliseconds that the draw adds to a frame of the open window.</summary>
    public static unsafe double Time(Vector3[] places, Vector3 eye, Vector3 target)
    {
        var (cube, material) = (Raylib.GenMeshCube(1, 1, 1), Raylib.LoadMaterialDefault());
        material.Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        // DrawMeshInstanced takes the location of the per-instance matrix from this slot, so it
        // must be set before the first draw.
        material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(
            material.Shader,
            "instanceTransform"
        );
        // System.Numerics keeps a translation in the last row, while raylib wants it in the last
        // column, hence the transpose.
        var matrices = Array.ConvertAll(places, place => Matrix4x4.Transpose(Matrix4x4.CreateTranslation(place)));
        var camera = new Camera3D(eye, target, Vector3.UnitY, 60, CameraProjection.Perspective);
        return FrameTime(camera, () => Raylib.DrawMeshInstanced(cube, material, matrices, matrices.Length))
            - FrameTime(camera, () => { });
    }

    /// <summary>
    /// A median, so that a few slow frames among the 40 do not shift the result.
    /// </summary>
    private static double FrameTime(Camera3D camera, Action draw) =>
        Timing
            .Samples(
                40,
                () =>
                {
                    Raylib.BeginDrawing();
                    Raylib.ClearBackground(Raylib_cs.Color.Black);
                    Raylib.BeginMode3D(camera);
                    draw();
                    Raylib.EndMode3D();
                    Raylib.EndDrawing();
                }
            )
            .Median();
}
