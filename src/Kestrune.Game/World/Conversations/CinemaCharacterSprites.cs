/*
 * Finds the portrait for a speaker, which CinemaText shows beside the line. GetSprite pairs each
 * value of Characters with the field of the same name and gives null for any other number. A new
 * speaker therefore needs an enum value, a field and a case.
 */
namespace Kestrune.Game.World.Conversations;

/// <summary>The speakers' portraits.</summary>
public sealed class CinemaCharacterSprites
{
    /// <summary>From 1 on, the value is the digit of the speaker's tag.</summary>
    public enum Characters
    {
        /// <summary>
        /// Values follow from the order, from HumanZero = 0 to Beta = 9, so inserting or moving a
        /// name changes which digits the later speakers answer to.
        /// </summary>
        HumanZero,
        Zero,
        Eve,
        DrX,
        Rola,
        Ralph,
        Hermit,
        Mia,
        Smith,
        Beta,
    }

    public required Sprite HumanZero;
    public required Sprite Zero;
    public required Sprite Eve;
    public required Sprite DrX;
    public required Sprite Rola;
    public required Sprite Ralph;
    public required Sprite Hermit;
    public required Sprite Mia;
    public required Sprite Smith;
    public required Sprite Beta;

    public Sprite? GetSprite(Characters characterType) =>
        characterType switch
        {
            Characters.HumanZero => HumanZero,
            Characters.Zero => Zero,
            Characters.Eve => Eve,
            Characters.DrX => DrX,
            Characters.Rola => Rola,
            Characters.Ralph => Ralph,
            Characters.Hermit => Hermit,
            Characters.Mia => Mia,
            Characters.Smith => Smith,
            Characters.Beta => Beta,
            _ => null,
        };
}
