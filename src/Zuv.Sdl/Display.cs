/*
 * Turns a draw list into SDL calls once a frame. FitToWindow has to succeed first, as it sets the
 * scale and corner that both drawing and pointer input go by. Show then brings textures up to
 * date, moves all vertices to window pixels in one pass, draws the batches in order and presents.
 * Plain batches go straight to the window, while masks and masked batches go through two
 * window-sized sheets. _positions runs parallel to the picture's vertices, so one quad number
 * finds its place in both.
 */
namespace Zuv.Sdl;

/// <summary>Draws the engine's batches on the GPU, scaled to the window and letterboxed.</summary>
internal sealed unsafe class Display(SDL_Renderer* renderer) : IDisposable
{
    // Keeps of what is there only as much as the new picture is opaque.
    private static readonly SDL_BlendMode _cutOut = SDL_ComposeCustomBlendMode(
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_SRC_ALPHA,
        SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_SRC_ALPHA,
        SDL_BlendOperation.SDL_BLENDOPERATION_ADD);

    private readonly GpuTextures _textures = new(renderer);
    private Vector2[] _positions = [];
    private int[] _indices = [];
    private Vector2 _windowPixels;
    private Vector2 _corner;
    /// <summary>
    /// Null until the first Show, so that the setting is applied then whichever way it stands.
    /// </summary>
    private bool? _wantsSync;
    private SDL_Texture* _maskSheet;
    private SDL_Texture* _maskedSheet;

    public bool IsSynced { get; private set; }

    /// <summary>
    /// Keeps the last layout when the size can't be read, is empty or hasn't changed. The sheets
    /// are as large as the window, so a new size drops them.
    /// </summary>
    public void FitToWindow()
    {
        int width, height;
        if (!SDL_GetRenderOutputSize(renderer, &width, &height)
            || width <= 0 || height <= 0 || _windowPixels == new Vector2(width, height))
            return;

        _windowPixels = new Vector2(width, height);
        // The smaller ratio lets the whole screen fit. A 1280 by 720 screen in a 1920 by 1200
        // window has ratios 1.5 and 1.67, so the scale is 1.5 and the corner (0, 60), with a bar
        // of 60 pixels above and below.
        Screen.PixelScale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        _corner = Vector2.Round((_windowPixels - Screen.Size * Screen.PixelScale) / 2);
        DropSheets();
    }

    /// <param name="fraction">Of the window, from its top left.</param>
    public Vector2 ToScreen(Vector2 fraction)
    {
        // Undoes ToWindow, then flips y to count from the bottom. In that same window, fraction
        // (0.5, 0.1) is pixel (960, 120), which becomes (640, 40) and then (640, 680). A point on
        // a bar comes out beyond the screen's range.
        var point = (fraction * _windowPixels - _corner) / Screen.PixelScale;
        return new Vector2(point.X, Screen.Height - point.Y);
    }

    public void Show(DrawList picture)
    {
        if (_wantsSync != Screen.VerticalSync)
        {
            _wantsSync = Screen.VerticalSync;
            IsSynced = SDL_SetRenderVSync(renderer, Screen.VerticalSync ? 1 : 0) && Screen.VerticalSync;
        }

        _textures.DropOrphans();
        // Called only for the upload, so that a later draw finds the copy ready.
        foreach (var texture in picture.Upcoming)
            _textures.CopyOf(texture);

        PlaceInWindow(picture.Vertices);
        Clear(alpha: 255);
        foreach (var batch in picture.Batches)
        {
            if (batch.Role == BatchRole.Picture)
                Draw(batch, picture.Vertices);
            else
                DrawAside(batch, picture.Vertices);
        }

        SDL_RenderPresent(renderer);
    }

    public void ForgetTextures()
    {
        _textures.DropAll();
        DropSheets();
    }

    /// <summary>
    /// Destroying the renderer also frees the textures made with it, so they need no separate pass.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    private void PlaceInWindow(ReadOnlySpan<Vertex> vertices)
    {
        // Grows to twice what is needed and never shrinks, so a slowly growing picture doesn't
        // allocate each frame. Vertices come in fours: 400 of them make room for 200 quads and
        // 1200 indices, where quad 1 has 4, 5, 6, 4, 6, 7.
        if (_positions.Length < vertices.Length)
        {
            int[] corners = [0, 1, 2, 0, 2, 3];
            _positions = new Vector2[vertices.Length * 2];
            var quads = Enumerable.Range(0, _positions.Length / 4);
            _indices = [.. quads.SelectMany(quad => corners.Select(corner => quad * 4 + corner))];
        }

        for (var i = 0; i < vertices.Length; i++)
            _positions[i] = ToWindow(vertices[i].Position);
    }

    private Vector2 ToWindow(Vector2 point) => point * Screen.PixelScale + _corner;

    private void Clear(byte alpha)
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, alpha);
        SDL_RenderClear(renderer);
    }

    private void Draw(Batch batch, ReadOnlySpan<Vertex> vertices)
    {
        // The edges are rounded and not the size, so clips that share an edge still meet: edges at
        // 10.4 and 20.6 become 10 and 21, a width of 11.
        var (min, max) = (Vector2.Round(ToWindow(batch.Clip.Min)), Vector2.Round(ToWindow(batch.Clip.Max)));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, &clip);
        var texture = _textures.CopyOf(batch.Texture);
        if (!_textures.HaveStraightAlpha)
        {
            DrawQuads(texture, vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4), batch.FirstQuad);
            return;
        }

        // The blend mode may differ from quad to quad here, so a batch can't go out in one call.
        for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            DrawStraight(texture, vertices.Slice(quad * 4, 4), quad);
    }

    // With straight alpha, adding light takes a blend mode of its own.
    private void DrawStraight(SDL_Texture* texture, ReadOnlySpan<Vertex> corners, int quad)
    {
        // The first corner's colour stands for the whole quad. A premultiplied (0.5, 0.25, 0, 0.5)
        // becomes (1, 0.5, 0, 0.5). Zero alpha marks added light, which gets alpha 1 because SDL's
        // additive mode multiplies by it.
        var tint = corners[0].Color;
        var color = tint.W > 0 ? (tint / tint.W) with { W = tint.W } : tint with { W = 1 };
        Span<Vertex> straight = stackalloc Vertex[4];
        for (var i = 0; i < straight.Length; i++)
            straight[i] = corners[i] with { Color = color };
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(tint.W > 0 ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_ADD));
        DrawQuads(texture, straight, quad);
    }

    private void DrawQuads(SDL_Texture* texture, ReadOnlySpan<Vertex> corners, int firstQuad)
    {
        fixed (Vertex* first = corners)
        fixed (Vector2* positions = &_positions[firstQuad * 4])
        fixed (int* indices = _indices)
        {
            // Relies on Vertex being laid out as position, colour, then texture coordinates. The
            // position in the vertex is passed over for the one in _positions. As that pointer
            // already starts at the batch's first quad, the indices can count from zero.
            var color = (Vector4*)((Vector2*)first + 1);
            SDL_RenderGeometryRaw(
                renderer, texture,
                (float*)positions, sizeof(Vector2), (SDL_FColor*)color, sizeof(Vertex), (float*)(color + 1), sizeof(Vertex),
                corners.Length, (nint)indices, corners.Length / 4 * 6, sizeof(int));
        }
    }

    // SDL has no stencil, so a mask and what it masks are each drawn on a clear sheet, and one is cut out by the other.
    private void DrawAside(Batch batch, ReadOnlySpan<Vertex> vertices)
    {
        if (_maskSheet == null)
        {
            _maskSheet = MakeSheet(_cutOut);
            _maskedSheet = MakeSheet((SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }

        // A mask stays on its sheet until the next one, so it must come before the batches it
        // masks, and several of them can share it.
        SDL_SetRenderTarget(renderer, batch.Role == BatchRole.Mask ? _maskSheet : _maskedSheet);
        Clear(alpha: 0);
        Draw(batch, vertices);
        if (batch.Role == BatchRole.Masked)
            SDL_RenderTexture(renderer, _maskSheet, null, null);
        SDL_SetRenderTarget(renderer, null);
        // The window has a clip of its own, perhaps left by an earlier batch, that would trim the
        // sheet.
        SDL_SetRenderClipRect(renderer, null);
        if (batch.Role == BatchRole.Masked)
            SDL_RenderTexture(renderer, _maskedSheet, null, null);
    }

    private SDL_Texture* MakeSheet(SDL_BlendMode blending)
    {
        var sheet = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            (int)_windowPixels.X, (int)_windowPixels.Y);
        SDL_SetTextureBlendMode(sheet, blending);
        return sheet;
    }

    private void DropSheets()
    {
        SDL_DestroyTexture(_maskSheet);
        SDL_DestroyTexture(_maskedSheet);
        _maskSheet = _maskedSheet = null;
    }
}
