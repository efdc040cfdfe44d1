/*
 * Draws a list into the letterboxed part of the window through the graphics device. Paint picks
 * the height to make art for, sets the device state that all batches share, clears, and passes the
 * list to the base class. Fill then changes only blend, texture and vertices for its batch, so
 * nothing in between may disturb the shared state.
 */
using Microsoft.Xna.Framework.Graphics;
using Blend = Tovak.Engine.Blend;
using BlendFactor = Microsoft.Xna.Framework.Graphics.Blend;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tovak.Desktop;

/// <summary>Paints frames with the graphics card.</summary>
internal sealed class WindowPainter(GraphicsDevice device) : Painter(isStill: false)
{
    /// <summary>While the window is being dragged to a size, the old art is stretched rather than made again for every step.</summary>
    private const int FramesToSettle = 10;

    private readonly SpriteEffect effect = new(device);

    /// <summary>
    /// The offsets must match Vertex: 8 bytes of position, 4 of tint, then 8 of page share.
    /// </summary>
    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>
    /// With premultiplied 0.25 at alpha 0.5 on a target of 0.8, this gives 0.25 × 0.8 + 0.8 × 0.5 =
    /// 0.6, so a clear source leaves the target as it is.
    /// </summary>
    private readonly BlendState multiply = Multiplying(kept: BlendFactor.InverseSourceAlpha);
    private readonly BlendState brighten = Multiplying(kept: BlendFactor.One);

    private int artHeight;
    private int lastHeight;
    private int steadyFrames;

    public void Paint(DrawList list, Letterbox box)
    {
        steadyFrames = box.Height == lastHeight ? steadyFrames + 1 : 0;
        lastHeight = box.Height;
        // The first frame takes its height at once. After a change from 720 to 900, the art stays
        // at 720 for ten frames and moves to 900 on the next, provided the height holds still.
        // Changes of width alone do not count.
        if (artHeight == 0 || steadyFrames == FramesToSettle)
        {
            artHeight = box.Height;
        }

        device.PresentationParameters.BackBufferWidth = box.WindowWidth;
        device.PresentationParameters.BackBufferHeight = box.WindowHeight;
        // Triangles may wind either way, so none are culled.
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        // The effect works out its pixel projection from the viewport when it is applied, so this
        // must follow the line that sets it.
        effect.CurrentTechnique.Passes[0].Apply();

        // Clearing is far cheaper than painting, but reaches the whole window: it can only be the background where there are no bars.
        var cleared = box.HasBars ? Color.Black : list.Background;
        device.Clear(new Microsoft.Xna.Framework.Color(cleared.R, cleared.G, cleared.B));
        Paint(list, new Vector2(box.Width, box.Height), artHeight, cleared);
    }

    public override void Dispose()
    {
        base.Dispose();
        effect.Dispose();
    }

    protected override Page CreatePage(int width, int height) => new CardPage(new Texture2D(device, width, height));

    protected override void Fill(Vertex[] vertices, int count, Page page, Blend blend)
    {
        device.BlendState = blend switch
        {
            Blend.Multiply => multiply,
            Blend.Brighten => brighten,
            _ => BlendState.AlphaBlend,
        };
        device.Textures[0] = ((CardPage)page).Texture;
        // The device counts triangles, not corners: 12 vertices make 4. A count that is no
        // multiple of three would lose its last corners.
        device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3, layout);
    }

    /// <summary>The picture times what is under it, plus so much of what is under it.</summary>
    private static BlendState Multiplying(BlendFactor kept) => new()
    {
        ColorSourceBlend = BlendFactor.DestinationColor,
        ColorDestinationBlend = kept,
        AlphaSourceBlend = BlendFactor.Zero,
        AlphaDestinationBlend = BlendFactor.One,
    };

    /// <summary>
    /// Owns the texture it is given and frees it when disposed.
    /// </summary>
    private sealed class CardPage(Texture2D texture) : Page(texture.Width, texture.Height)
    {
        public Texture2D Texture => texture;

        /// <summary>
        /// The array must hold exactly the block's pixels, as its whole length is uploaded.
        /// </summary>
        public override void Write(int x, int y, int blockWidth, int blockHeight, uint[] pixels) =>
            texture.SetData(0, new Rectangle(x, y, blockWidth, blockHeight), pixels, 0, pixels.Length);

        public override void Dispose() => texture.Dispose();
    }
}
