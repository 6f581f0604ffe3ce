/*
 * Keeps one open shelf for each rounded height and fills it from left to right; when a rectangle
 * does not fit, a new shelf starts at usedHeight and replaces it. Only Clear gives room back.
 */
namespace Kestrune.Desktop.Graphics;

/// <summary>Finds room for rectangles in a square, in rows of about equal height.</summary>
sealed class ShelfPacker(int size)
{
    const int HeightStep = 8;

    readonly Dictionary<int, (int X, int Y)> openShelves = [];
    int usedHeight;

    public bool TryPlace(int width, int height, out (int X, int Y) place)
    {
        // Rounds up to a multiple of 8, so 17 gives 24 and 16 stays 16.
        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (!openShelves.TryGetValue(shelfHeight, out place) || place.X + width > size)
        {
            if (usedHeight + shelfHeight > size)
                return false;
            place = (0, usedHeight);
            usedHeight += shelfHeight;
        }
        openShelves[shelfHeight] = (place.X + width, place.Y);
        return true;
    }

    public void Clear()
    {
        openShelves.Clear();
        usedHeight = 0;
    }
}
