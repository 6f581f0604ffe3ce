namespace Kestrune.Game.Run.Levels;

/// <summary>Scenery of a theme that is as deep as the place being shown.</summary>
public interface ILevelShaped
{
    void Fit(float depth);
}
