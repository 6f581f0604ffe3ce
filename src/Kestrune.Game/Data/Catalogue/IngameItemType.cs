namespace Kestrune.Game.Data.Catalogue;

/// <summary>The things that drop inside a level.</summary>
public enum IngameItemType
{
    Bolt,
    Health,
    Coin,
    RouletteCoin,
    Key,
    GoldKey,
    ItemPieceNormal,
    ItemPieceMagic,
    ItemPieceEpic,
    ItemPieceMythic,
    ItemPieceLegendary,
}
