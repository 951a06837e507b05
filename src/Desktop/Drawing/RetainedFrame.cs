using System.Runtime.InteropServices;
using Desktop.Shell;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// The last frame, kept in a texture of the window's size (or in the window's own back buffer, see
/// <see cref="KeptBackBuffer"/>) with the record of how it was drawn. Each new frame is compared with it part by
/// part (a part is what one renderer or graphic drew): the pixels of the commands that changed, and of parts that
/// appeared, went or moved in the drawing order, are the region to repaint; a texture is then blitted to the
/// window whole.
/// </summary>
/// <remarks>
/// A software renderer pays for every pixel it fills, and in the house most of the screen stands still while the
/// pet breathes: repainting only the changed region, then one copy, costs a fraction of drawing the whole frame.
/// </remarks>
internal sealed class RetainedFrame : IDisposable
{
    private const int GlReadFramebuffer = 0x8CA8;
    private const int GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;

    private readonly Dictionary<object, int> earlier = new(ReferenceEqualityComparer.Instance);
    private readonly List<bool> matched = new();
    private readonly List<bool> unchanged = new();
    private FrameRecord record = new();
    private FrameRecord previous = new();
    private readonly bool inTexture;
    private RenderTexture2D texture;
    private Letterbox shownBox;
    private (int Width, int Height) shownSize;
    private int framesAtSize;
    private bool stale;

    /// <summary>The texture holds a copy of an immediate frame (see <see cref="CopyWindow"/>).</summary>
    private bool copied;

    /// <param name="inTexture">
    /// Keep the frame in a texture of its own and blit it to the window; without, the window's back buffer is
    /// trusted to keep it (see <see cref="KeptBackBuffer"/>).
    /// </param>
    /// <param name="atlas">Where the pictures of still parts are kept.</param>
    public RetainedFrame(bool inTexture, PictureAtlas atlas)
    {
        this.inTexture = inTexture;
        Pictures = new PartPictures(atlas);
    }

    /// <summary>The frame being drawn.</summary>
    public FrameRecord Record => record;

    public DirtyRegion Dirty { get; } = new();

    public RenderTexture2D Texture => texture;

    public PartPictures Pictures { get; }

    public void Begin(object firstOwner)
    {
        (record, previous) = (previous, record);
        record.Clear(firstOwner);
    }

    /// <summary>Works out what to repaint: everything when the window or letterbox changed, else what changed.</summary>
    public void FindChanges(int width, int height, Letterbox box)
    {
        Dirty.Clear();
        var resized = shownSize != (width, height) || box != shownBox;
        framesAtSize = resized ? 0 : framesAtSize + 1;
        if (resized || stale)
        {
            stale = false;
            copied = false;
            if (inTexture)
            {
                Resize(width, height);
            }
            shownSize = (width, height);
            shownBox = box;
            Dirty.Add(new PixelRect(0, 0, width, height));
            Pictures.Clear();
            unchanged.Clear();
            unchanged.AddRange(Enumerable.Repeat(false, record.Parts.Length));
            Pictures.Track(record, CollectionsMarshal.AsSpan(unchanged));
            return;
        }
        var before = previous.Parts;
        earlier.Clear();
        matched.Clear();
        for (var i = 0; i < before.Length; i++)
        {
            earlier.TryAdd(before[i].Owner, i);
            matched.Add(false);
        }
        var now = record.Parts;
        unchanged.Clear();
        for (var j = 0; j < now.Length; j++)
        {
            var part = now[j];
            if (!earlier.TryGetValue(part.Owner, out var i) || matched[i])
            {
                Dirty.Add(part.Bounds);
                unchanged.Add(false);
                continue;
            }
            matched[i] = true;
            // A part drawn after a different one may now cover or be covered differently.
            if (!ReferenceEquals(j > 0 ? now[j - 1].Owner : null, i > 0 ? before[i - 1].Owner : null))
            {
                Dirty.Add(part.Bounds);
                Dirty.Add(before[i].Bounds);
                unchanged.Add(false);
                continue;
            }
            unchanged.Add(!record.AddChanges(part, previous, before[i], Dirty));
        }
        Pictures.Track(record, CollectionsMarshal.AsSpan(unchanged));
        for (var i = 0; i < before.Length; i++)
        {
            if (!matched[i])
            {
                Dirty.Add(before[i].Bounds);
            }
        }
    }

    private void Resize(int width, int height)
    {
        if (texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(texture);
        }
        texture = Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>
    /// Copies an immediate frame from the window's back buffer into the texture before it is swapped away (after
    /// a swap the back buffer holds nothing defined), so that it can still be read back; the next kept frame is
    /// painted whole.
    /// </summary>
    public void CopyWindow(int width, int height)
    {
        if (texture.Id == 0 || (texture.Texture.Width, texture.Texture.Height) != (width, height))
        {
            Resize(width, height);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, texture.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        copied = true;
        shownSize = (width, height);
        stale = true;
    }

    /// <summary>
    /// Says that an immediate frame stays in the window's kept back buffer, to be read back from there; the next
    /// kept frame is painted whole.
    /// </summary>
    public void KeptInWindow(int width, int height)
    {
        copied = false;
        shownSize = (width, height);
        stale = true;
    }

    /// <summary>Makes the next frame repaint everything (the window was minimised).</summary>
    public void Forget() => shownSize = default;

    /// <summary>Makes the next frame repaint everything at the same size (the back buffer was swapped away).</summary>
    public void RepaintAll() => stale = true;

    /// <summary>
    /// Whether the window has kept its size for two frames: a window resized only just may still have a back buffer
    /// of the old size, which must not be copied from as if it had the new one.
    /// </summary>
    public bool Settled => framesAtSize >= 2;

    /// <summary>Copies the frame kept in its texture to the window's back buffer.</summary>
    public void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, texture.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        var (w, h) = (texture.Texture.Width, texture.Texture.Height);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
    }

    /// <summary>The kept frame as an image the right way up, or none before the first frame.</summary>
    public Image? Grab()
    {
        if (shownSize == default)
        {
            return null;
        }
        if (!inTexture && !copied)
        {
            return Raylib.LoadImageFromScreen();
        }
        var image = Raylib.LoadImageFromTexture(texture.Texture);
        // Render textures are stored upside down.
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    public void Dispose()
    {
        Pictures.Dispose();
        if (texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(texture);
        }
    }

    // Raylib-cs binds this function without its arguments.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
