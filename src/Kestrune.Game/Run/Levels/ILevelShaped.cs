namespace Kestrune.Game.Run.Levels;

/// <summary>Scenery of a theme that is as deep as the place being shown.</summary>
public interface ILevelShaped
{
    /// <summary>Notice of a depth that is about to be asked for.</summary>
    void Expect(float depth) { }

    void Fit(float depth);
}
