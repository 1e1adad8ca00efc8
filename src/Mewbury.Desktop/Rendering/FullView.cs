/*
 * Fills the current target by drawing one oversized triangle with the caller's program, with
 * blending, depth test and culling off so that it overwrites what was there.
 */
namespace Mewbury.Desktop;

/// <summary>Stretches a texture over the whole of the current target.</summary>
sealed class FullView
{
    readonly VertexBuffer triangle = new(3);

    /// <summary>
    /// The corners land at (-1, -1), (3, -1) and (-1, 3), which encloses the visible square from -1
    /// to 1.
    /// </summary>
    public FullView() => triangle.Write([Corner(0, 0), Corner(2, 0), Corner(0, 2)]);

    public void Draw(ShaderProgram program, CardTexture source)
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        program.Use();
        program.Set("viewProjection", Matrix4x4.Identity);
        source.Bind();
        triangle.Draw();
    }

    static QuadVertex Corner(float u, float v) => new(new(u * 2 - 1, v * 2 - 1, 0), new(u, v), Color.White);
}
