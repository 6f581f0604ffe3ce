namespace Kestrune.Game.Data.Equipment;

/// <summary>An item's level and its progress toward the next. Pieces add up for good; levelling does not spend them.</summary>
public readonly struct ItemPieceLevelData
{
    public readonly int totalPieceCount;

    public ItemPieceLevelData(int currentItemLevel, int pieceCount, int[] needPieceCounts, int[] needCoinCounts)
    {
        totalPieceCount = pieceCount;
        currentLevel = currentItemLevel;
        levelNeedPieceCountArray = needPieceCounts;
        levelNeedCoinCountArray = needCoinCounts;
        levelTotalPieceCountArray = MakeLevelTotalPieceCountArray(needPieceCounts);

        (currentLevelPieceCount, currentLevelUpPieceMaxCount) = currentLevel switch
        {
            0 => (0, 0),
            _ when IsMaxLevel() => (pieceCount, 0),
            1 => (pieceCount, needPieceCounts[0]),
            _ => (pieceCount - levelTotalPieceCountArray[currentLevel - 2], needPieceCounts[currentLevel - 1]),
        };
    }

    /// <summary>0 when the item is not owned.</summary>
    public int currentLevel { get; }
    public int currentLevelPieceCount { get; }
    public int currentLevelUpPieceMaxCount { get; }

    // Entry i of each table is about the step from level i + 1 to level i + 2.
    public int[] levelNeedCoinCountArray { get; }
    public int[] levelNeedPieceCountArray { get; }
    public int[] levelTotalPieceCountArray { get; }

    public int MaxLevel => levelNeedPieceCountArray.Length + 1;

    public bool IsMaxLevel() => currentLevel >= MaxLevel;

    public int GetCoinToLevelUp() => levelNeedCoinCountArray[currentLevel - 1];

    public bool CanBeLevelUp() =>
        (currentLevelPieceCount != 0 || currentLevelUpPieceMaxCount != 0)
        && !IsMaxLevel()
        && currentLevelPieceCount >= currentLevelUpPieceMaxCount;

    public bool IsFullOfPieces() => currentLevel > 0 && totalPieceCount >= levelTotalPieceCountArray.LastOrDefault();

    static int[] MakeLevelTotalPieceCountArray(int[] needPieceCounts)
    {
        var totals = new int[needPieceCounts.Length];
        var sum = 0;
        for (var i = 0; i < totals.Length; i++)
            totals[i] = sum += needPieceCounts[i];
        return totals;
    }
}
