/*
 * Keeps a set of colours for each rarity and hands them out as one GradientColorStruct, which Of
 * builds anew from the current fields, so a changed field shows from the next call on.
 */
namespace Kestrune.Game.Data.Equipment;

/// <summary>The colours that tell the rarities apart on cards and in names.</summary>
public sealed class RarityColor
{
    /// <summary>
    /// Backgrounds start white, while the gradient colours have no starting value here and must be
    /// filled before a card looks right.
    /// </summary>
    public Color normalBGColor = Color.White;
    public Color normalTopGradientColor;
    public Color normalDownGradientColor;
    public Color magicBGColor = Color.White;
    public Color magicTopGradientColor;
    public Color magicDownGradientColor;
    public Color epicBGColor = Color.White;
    public Color epicTopGradientColor;
    public Color epicDownGradientColor;
    public Color mythicBGColor = Color.White;
    public Color mythicTopGradientColor;
    public Color mythicDownGradientColor;
    public Color legendaryBGColor = Color.White;
    public Color legendaryTopGradientColor;
    public Color legendaryDownGradientColor;
    /// <summary>
    /// Belongs to no rarity, so Of does not return it.
    /// </summary>
    public Color levelUpTextColor = new(0, 1, 0, 1);

    /// <summary>
    /// The last arm serves normal and any value without an arm of its own, so a newly added rarity
    /// takes the normal colours until it gets one.
    /// </summary>
    public GradientColorStruct Of(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.magic => new(magicBGColor, magicTopGradientColor, magicDownGradientColor),
            ItemRarity.epic => new(epicBGColor, epicTopGradientColor, epicDownGradientColor),
            ItemRarity.mythic => new(mythicBGColor, mythicTopGradientColor, mythicDownGradientColor),
            ItemRarity.legendary => new(legendaryBGColor, legendaryTopGradientColor, legendaryDownGradientColor),
            _ => new(normalBGColor, normalTopGradientColor, normalDownGradientColor),
        };
}

/// <summary>The three colours of an item card.</summary>
public readonly record struct GradientColorStruct(Color BGColor, Color TopGradientColor, Color DownGradientColor);
