/*
 * Holds colours and no logic: for each of five grades a background that starts white and two
 * gradient ends without an initial value, which stay at the default of Color until they are set,
 * and one pure green for level-up text.
 */
namespace Kestrune.Game.Powers.Upgrades;

/// <summary>A palette for upgrade cards. The screens take their colours from the equipment catalogue instead.</summary>
public sealed class PersistentUpgradeSO
{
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

    public Color levelUpTextColor = Color.Hex(0x00FF00);
}
