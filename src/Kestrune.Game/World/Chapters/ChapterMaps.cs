namespace Kestrune.Game.World.Chapters;

/// <summary>The maps of a chapter's asset, which are made together when the first of them is needed.</summary>
public sealed class ChapterMaps
{
    public List<LevelDataSO> Ordinary = [];
    public LevelDataSO[] Bosses = [];
    public List<LevelDataSO> Artifact = [];
    public List<LevelDataSO> LastSector = [];
    public LevelDataSO? LastBossMap;
    public PrefabScriptableObject? LastBoss;
}
