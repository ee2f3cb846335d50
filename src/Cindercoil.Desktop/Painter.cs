/*
 * Draws a frame through MonoGame: the renderer turns the draw list into vertices and batches, then
 * Paint sets the device's state and issues one draw call per batch. The renderer makes its
 * textures through the delegate passed in the constructor, which is why Paint can cast a batch's
 * texture to DeviceTexture. The graphics device belongs to the caller and is not disposed here.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Cindercoil.Desktop;

/// <summary>Puts a draw list on the graphics device.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// Must match the mesh's vertices byte for byte: two floats, two floats, then four colour
    /// bytes, 20 bytes a vertex.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;

    public Painter(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        Renderer = new Renderer((width, height) => new DeviceTexture(new Texture2D(device, width, height)));
    }

    public Renderer Renderer { get; }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Fills the current target: the view inside the letterbox, and black around it.</summary>
    public void Paint(DrawList list, Letterbox box)
    {
        // Clearing is cheaper than painting the background, but it colours the bars too.
        bool hasBars = box.Left > 0 || box.Top > 0;
        var mesh = Renderer.Build(list, box.Scale, withBackground: hasBars);
        device.Clear(hasBars ? Xna.Color.Black : new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // SpriteEffect takes its projection from the current viewport when a pass is applied, so
        // the viewport has to be set before this.
        effect.CurrentTechnique.Passes[0].Apply();

        DrawCalls = mesh.Batches.Count;
        for (int i = 0; i < DrawCalls; i++)
        {
            var batch = mesh.Batches[i];
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = ((DeviceTexture)batch.Texture).Texture;
            // Count is in vertices but the call wants triangles, so 6 vertices give 2.
            device.DrawUserPrimitives(PrimitiveType.TriangleList, mesh.Vertices, batch.First, batch.Count / 3, Layout);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        effect.Dispose();
    }

    private sealed record DeviceTexture(Texture2D Texture) : ITexture
    {
        /// <summary>
        /// Takes the first width * height entries, one uint a pixel, row by row; a longer array is
        /// accepted.
        /// </summary>
        public void Write(int x, int y, int width, int height, uint[] pixels) =>
            Texture.SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, width * height);

        public void Dispose() => Texture.Dispose();
    }
}
