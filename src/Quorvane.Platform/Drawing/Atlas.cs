namespace Quorvane.Platform.Drawing;

/// <summary>Gives each picture a place on a page when it is first drawn, and bakes all that is new in a frame side by side.</summary>
sealed class Atlas(IDisplay display)
{
    const int PageSize = IDisplay.PageSize;
    const float LongestSide = 2600;

    // Clear pixels around each picture, so that filtering never reaches a neighbour.
    const int Gutter = 2;

    readonly Dictionary<(Picture, float), Patch> patches = [];
    readonly List<Patch> unbaked = [];
    readonly List<Shelf> shelves = [];
    int pages = 1;
    int pagesAfterClearing = 1;
    int nextShelfTop;
    long frame;
    long clearedAt;
    long pixelsInUse;

    public void BeginFrame()
    {
        if (frame == clearedAt + 1)
            pagesAfterClearing = pages;

        // Zooming and browsing leave old pictures behind. Start afresh once they spill onto pages that the frame doesn't need.
        if (pages > pagesAfterClearing && pages > 1 + 2 * pixelsInUse / (PageSize * PageSize))
            Clear();

        frame++;
        pixelsInUse = 0;
    }

    public void ClearIfMostlyUnused()
    {
        if ((long)((pages - 1) * PageSize + nextShelfTop) * PageSize > 4 * pixelsInUse)
            Clear();
    }

    public void Clear()
    {
        foreach (var patch in patches.Values)
            patch.Picture.LastPatch = null;

        patches.Clear();
        shelves.Clear();
        unbaked.Clear();
        (pages, nextShelfTop, clearedAt) = (1, 0, frame);
    }

    public Patch Find(Picture picture, float scale)
    {
        var patch = picture.LastPatch;
        if (patch is null || patch.WantedScale != scale || patch.Owner != this)
        {
            if (!patches.TryGetValue((picture, scale), out patch))
                patches[(picture, scale)] = patch = Place(picture, scale);
            picture.LastPatch = patch;
        }

        if (patch.LastFrame != frame)
        {
            patch.LastFrame = frame;
            pixelsInUse += patch.Width * patch.Height;
        }

        return patch;
    }

    public void BakeNew()
    {
        if (unbaked.Count > 0)
            Bake([.. unbaked]);
    }

    void Bake(Patch[] batch)
    {
        unbaked.Clear();

        // The small ones are uploaded, and a new page is made, while the large ones are still baking.
        var baking = batch.OrderBy(patch => patch.Width * patch.Height)
            .Select(patch => (patch, Task.Run(() => patch.Picture.Bake(patch.Area, patch.Scale))))
            .ToList();
        foreach (var (patch, task) in baking)
        {
            using var bitmap = task.GetAwaiter().GetResult();
            display.Upload(patch.Page, patch.X, patch.Y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        }
    }

    Patch Place(Picture picture, float wantedScale)
    {
        var bounds = picture.Bounds;
        var scale = Math.Min(wantedScale, LongestSide / Math.Max(1, Math.Max(bounds.Width, bounds.Height)));

        // The pivot falls on a pixel's corner, so text that is drawn on a whole pixel stays sharp.
        var corner = Vector2.Round(bounds.TopLeft * scale, MidpointRounding.ToNegativeInfinity) - new Vector2(Gutter);
        var farCorner = Vector2.Round(bounds.BottomRight * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(Gutter);
        var (width, height) = ((int)(farCorner.X - corner.X), (int)(farCorner.Y - corner.Y));

        var shelf = ShelfFor(width, height);
        var patch = new Patch(this, picture, wantedScale, scale, corner, shelf.Page, shelf.Filled, shelf.Top, width, height);
        shelf.Filled += width;
        unbaked.Add(patch);
        return patch;
    }

    Shelf ShelfFor(int width, int height)
    {
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Filled + width <= PageSize && (lowest is null || shelf.Height < lowest.Height))
                lowest = shelf;
        }

        var newHeight = height + height / 8;
        var pageIsFull = nextShelfTop + newHeight > PageSize;
        if (lowest is not null && (pageIsFull || lowest.Height <= height * 1.5f + 8))
            return lowest;

        if (pageIsFull)
            (pages, nextShelfTop) = (pages + 1, 0);

        shelves.Add(new Shelf(pages - 1, nextShelfTop, newHeight));
        nextShelfTop += newHeight;
        return shelves[^1];
    }

    sealed record Shelf(int Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}

/// <summary>A picture at one scale, on its page.</summary>
/// <param name="Corner">The patch's top left, in pixels from the picture's pivot.</param>
sealed record Patch(
    Atlas Owner, Picture Picture, float WantedScale, float Scale, Vector2 Corner, int Page, int X, int Y, int Width, int Height)
{
    readonly Vector2 pivot = new Vector2(X, Y) - Corner;

    public long LastFrame { get; set; }

    /// <summary>What the patch shows, in the picture's units.</summary>
    public Rect Area => new(Corner / Scale, new Vector2(Width, Height) / Scale);

    public Vector2 OnPage(Vector2 point) => (pivot + point * Scale) / IDisplay.PageSize;
}
