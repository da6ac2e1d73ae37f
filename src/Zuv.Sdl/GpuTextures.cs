/*
 * Keeps an SDL texture for each engine texture, made on first use and updated from the region
 * marked as changed. The weak table finds a copy without keeping its original alive, while the
 * list keeps the handle within reach once the original is gone. Display calls DropOrphans before
 * it draws, and DropAll when the device is reset.
 */
using System.Runtime.CompilerServices;

namespace Zuv.Sdl;

/// <summary>The GPU's copy of each texture, which goes when the engine has let go of the original.</summary>
internal sealed unsafe class GpuTextures(SDL_Renderer* renderer)
{
    private readonly ConditionalWeakTable<Texture, Copy> _copies = [];
    private readonly List<Copy> _all = [];
    private int _collectionsSeen;

    /// <summary>
    /// Set on a machine with no GPU: SDL's software renderer can't blend a turned picture that is premultiplied.
    /// </summary>
    public bool HaveStraightAlpha { get; } = SDL_GetRendererName(renderer) == "software";

    public SDL_Texture* CopyOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            var made = SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (made == null)
                Log.Error($"Could not show {texture.Name}: {SDL_GetError()}");
            SDL_SetTextureBlendMode(made, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            copy = new Copy(new WeakReference(texture), (nint)made);
            _copies.Add(texture, copy);
            _all.Add(copy);
            // Marks the whole picture as changed, so the step below also does the first upload.
            texture.Changed = new(0, 0, texture.Width, texture.Height);
        }

        if (texture.Changed is { IsEmpty: false } changed)
        {
            var area = new SDL_Rect { x = changed.X, y = changed.Y, w = changed.Width, h = changed.Height };
            // Takes whole rows, then starts at the area's left edge. In a texture 10 wide, an area
            // at (3, 2) has its rows start at byte 80 and its first pixel 12 bytes on.
            var rows = texture.Pixels.AsSpan(area.y * texture.Width * 4, area.h * texture.Width * 4);
            fixed (byte* left = HaveStraightAlpha ? Straighten(rows) : rows)
                SDL_UpdateTexture((SDL_Texture*)copy.Handle, &area, (nint)(left + area.x * 4), texture.Width * 4);
            texture.Changed = default;
        }

        return (SDL_Texture*)copy.Handle;
    }

    public void DropOrphans()
    {
        // An original can only be found dead after a garbage collection, and one of any generation
        // raises this count, so other frames skip the search.
        if (_collectionsSeen == GC.CollectionCount(0))
            return;
        _collectionsSeen = GC.CollectionCount(0);
        if (_all.RemoveAll(copy => !copy.Original.IsAlive && Destroy(copy)) > 0)
            NativeHeap.Trim();
    }

    public void DropAll()
    {
        _all.RemoveAll(Destroy);
        _copies.Clear();
    }

    private static byte[] Straighten(ReadOnlySpan<byte> premultiplied)
    {
        var pixels = premultiplied.ToArray();
        for (var at = 0; at < pixels.Length; at += 4)
        {
            // A channel of 64 at alpha 128 becomes 64 * 255 / 128 = 127. Values above their alpha
            // stop at 255, and pixels with alpha 0 or 255 stay as they are.
            for (var channel = 0; channel < 3 && pixels[at + 3] is > 0 and < 255; channel++)
                pixels[at + channel] = byte.CreateSaturating(pixels[at + channel] * 255 / pixels[at + 3]);
        }

        return pixels;
    }

    /// <summary>
    /// Returns true so that it can serve as the test in RemoveAll, which then drops the entry.
    /// </summary>
    private static bool Destroy(Copy copy)
    {
        SDL_DestroyTexture((SDL_Texture*)copy.Handle);
        return true;
    }

    private sealed record Copy(WeakReference Original, nint Handle);
}
