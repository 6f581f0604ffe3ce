namespace Kestrune.Engine.Rendering;

/// <summary>A picture, described rather than stored: the host makes pixels of it at the size at which it is drawn.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    public override string ToString() => name;
}

/// <summary>A picture from SVG text.</summary>
public sealed class SvgSprite(string name, Func<string> svg) : Sprite(name)
{
    public string ReadSvg() => svg();
}

/// <summary>A picture from the system's colour-emoji font, or <paramref name="fallback"/> where that lacks it.</summary>
public sealed class EmojiSprite(string name, string emoji, SvgSprite fallback) : Sprite(name)
{
    public string Emoji => emoji;
    public SvgSprite Fallback => fallback;
}

/// <summary>A lit render of a model, framed to fit, seen from -z after the model has been turned by <paramref name="pose"/>.</summary>
public sealed class ModelSprite(string name, Func<Mesh> model, Quaternion pose) : Sprite(name)
{
    public Quaternion Pose => pose;

    public Mesh BuildModel() => model();
}
