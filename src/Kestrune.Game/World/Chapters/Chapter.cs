/*
 * Holds a run's levels and keeps each level's index equal to its place in the list. AddLevel ends
 * with ReorderLevelIndex for this, and code that changes levels directly must call it too, as
 * ChaptersData.RemoveLevel does.
 */
namespace Kestrune.Game.World.Chapters;

/// <summary>The levels of one run, in the order they are played.</summary>
public sealed class Chapter
{
    public int index;
    public bool isArena;
    public List<Level> levels = [];
    public List<Level>? artifactLevels;
    public int randomSeed;

    public Level? GetLevel(int levelIndex) => levels.ElementAtOrDefault(levelIndex);

    /// <summary>
    /// An index past the end appends: with 3 levels, 7 puts the new one at 3. Inside the list it
    /// replaces or inserts, and a negative index throws.
    /// </summary>
    public void AddLevel(int levelIndex, Level level, bool overWrite)
    {
        if (levelIndex >= levels.Count)
            levels.Add(level);
        else if (overWrite)
            levels[levelIndex] = level;
        else
            levels.Insert(levelIndex, level);
        ReorderLevelIndex();
    }

    public void ReorderLevelIndex()
    {
        for (var i = 0; i < levels.Count; i++)
            levels[i].index = i;
        if (App.IsEditor)
            Log.Debug("Chapter levels ReorderLevelIndex => " + string.Join(", ", levels.Select(level => level.index)));
    }
}
