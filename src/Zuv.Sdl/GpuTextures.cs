using System.Runtime.CompilerServices;

namespace Zuv.Sdl;

/// <summary>The GPU's copy of each texture, which goes when the engine has let go of the original.</summary>
internal sealed unsafe class GpuTextures(SDL_Renderer* renderer)
{
    private readonly ConditionalWeakTable<Texture, Copy> _copies = [];
    private readonly List<Copy> _all = [];
    private int _collectionsSeen;

    public SDL_Texture* CopyOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            var made = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (made == null)
                Log.Error($"Could not show {texture.Name}: {SDL_GetError()}");
            SDL_SetTextureBlendMode(made, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            copy = new Copy(new WeakReference(texture), (nint)made);
            _copies.Add(texture, copy);
            _all.Add(copy);
            texture.Changed = new(0, 0, texture.Width, texture.Height);
        }

        if (texture.Changed is { IsEmpty: false } changed)
        {
            var area = new SDL_Rect { x = changed.X, y = changed.Y, w = changed.Width, h = changed.Height };
            fixed (byte* corner = &texture.Pixels[(area.y * texture.Width + area.x) * 4])
                SDL_UpdateTexture((SDL_Texture*)copy.Handle, &area, (nint)corner, texture.Width * 4);
            texture.Changed = default;
        }

        return (SDL_Texture*)copy.Handle;
    }

    public void DropOrphans()
    {
        if (_collectionsSeen == GC.CollectionCount(0))
            return;
        _collectionsSeen = GC.CollectionCount(0);
        _all.RemoveAll(copy => !copy.Original.IsAlive && Destroy(copy));
    }

    public void DropAll()
    {
        _all.RemoveAll(Destroy);
        _copies.Clear();
    }

    private static bool Destroy(Copy copy)
    {
        SDL_DestroyTexture((SDL_Texture*)copy.Handle);
        return true;
    }

    private sealed record Copy(WeakReference Original, nint Handle);
}
