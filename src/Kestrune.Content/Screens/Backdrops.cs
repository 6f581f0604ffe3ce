/*
 * Paints the backdrops as small SVG pictures: a dark gradient, a faint pool of floor colour and
 * scattered soft lights, all taken from a set of ChapterColors. The public sprites go through
 * Blurred, which hands SvgSprite a function that calls Paint; Paint gets its two radial gradients
 * from Soft. The name serves as both the sprite's name and the seed of the scatter, so a given
 * name and colours give the same picture again.
 */
using System.Text;

namespace Kestrune.Content.Screens;

/// <summary>Out-of-focus pictures of the game's places, dark enough for a page's text to stand on.</summary>
public static class Backdrops
{
    const int LightCount = 16;

    public static readonly Sprite Plain = Blurred("plain", new(Style.Quiet, Color.Hex(0x22386B), Style.Info));
    public static readonly Sprite Arena = Blurred("arena", new(Color.Hex(0xB08A5E), Color.Hex(0x5A1E3C), Style.Main));
    public static readonly Sprite SecretShop = Blurred(
        "secret-shop",
        new(Palette.Wood, Color.Hex(0x3A2260), Palette.Sun)
    );
    public static readonly Sprite ArtifactRoom = Blurred(
        "artifact-room",
        new(Palette.Ice, Color.Hex(0x14505E), Palette.Cyan)
    );

    /// <summary>By look: 0 is the tutorial, 1 to 6 are the chapters.</summary>
    public static readonly IReadOnlyList<Sprite> Chapters =
    [
        .. Palette.Chapters.Select((colors, look) => Blurred($"chapter-{look}", colors)),
    ];

    static SvgSprite Blurred(string name, ChapterColors colors) => new($"backdrop-{name}", () => Paint(name, colors));

    // Soft discs stand in for a blur filter, which would take a visible moment at the size of the screen.
    static string Paint(string name, ChapterColors colors)
    {
        // A sum of the letters is the same in every run, unlike a string's hash code, which .NET
        // randomises per process. For example, "arena" gives 519. Reordering the Next calls below
        // would move the lights.
        var scatter = new Random(name.Sum(letter => letter));
        var lights = new StringBuilder();
        for (int light = 0; light < LightCount; light++)
        {
            // Even lights fall at 0 to 29 and odd ones at 78 to 107, as the upper bound is
            // excluded, which keeps their centres out of the middle of the 108-wide picture.
            int x = light % 2 == 0 ? scatter.Next(0, 30) : scatter.Next(78, 108);
            // The opacity is put together as text from two digits, 0.10 to 0.19. A one-digit draw
            // such as 5 would come out as 0.5, far brighter.
            lights.Append(
                $"""<circle cx="{x}" cy="{scatter.Next(192)}" r="{scatter.Next(6, 20)}" fill="url(#light)" opacity="0.{scatter.Next(10, 20)}"/>"""
            );
        }
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 108 192" width="108" height="192">
              <linearGradient id="fog" x2="0" y2="1">
                <stop stop-color="#{Color.Lerp(colors.Fog, Style.Backdrop, 0.68f).ToHex()}"/>
                <stop offset="1" stop-color="#{Color.Lerp(colors.Fog, Style.Backdrop, 0.9f).ToHex()}"/>
              </linearGradient>
              {Soft("floor", colors.Floor)}
              {Soft("light", colors.Accent)}
              <rect width="108" height="192" fill="url(#fog)"/>
              <ellipse cx="54" cy="84" rx="58" ry="100" fill="url(#floor)" opacity="0.12"/>
              {lights}
            </svg>
            """;
    }

    /// <summary>
    /// Full colour at the centre, 65% halfway and nothing at the rim. The id must match the
    /// url(#...) that Paint uses to fill its shapes.
    /// </summary>
    static string Soft(string id, Color color) =>
        $"""
            <radialGradient id="{id}">
              <stop stop-color="#{color.ToHex()}"/>
              <stop offset="0.5" stop-color="#{color.ToHex()}" stop-opacity="0.65"/>
              <stop offset="1" stop-color="#{color.ToHex()}" stop-opacity="0"/>
            </radialGradient>
            """;
}
