namespace Kestrune.Game.Online.Offers;

/// <summary>A row of the limited-time shop's list.</summary>
public abstract class LimitedCellData;

/// <summary>The row that heads the limited-time shop's list.</summary>
public sealed class LimitedCellDataHeader : LimitedCellData;
