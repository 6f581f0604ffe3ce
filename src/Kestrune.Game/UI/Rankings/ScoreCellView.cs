/*
 * Fills one ranking row, either a place in the list or the player's own. SetData writes all of it
 * from a score, and SetMyData runs SetData first and then replaces the place text. ShowItem looks
 * up each piece of gear by its ID and passes sprite and colours to SetImageAndGB. SetNoRecord
 * hides the gear that SetData turns on, so the same row can switch between the two states.
 */
namespace Kestrune.Game.UI.Rankings;

/// <summary>One row of the weekly rankings: the place, the player, the result and the gear it was won in.</summary>
public sealed class ScoreCellView : Component
{
    public required Image rankingBG;
    public required Sprite rankSprite1,
        rankSprite2,
        rankSprite3,
        rankSpriteNone;
    public required Label rankText;
    public required Label userNameText;
    public required Label durationTimeText;
    public required GameObject inventoryParent;
    public required Image weaponImage,
        bodyImage,
        capImage,
        shoulderImage;
    public required Image weaponInnerBG,
        bodyInnerBG,
        capInnerBG,
        shoulderInnerBG;
    public required UIGradient weaponUIGradient,
        bodyUIGradient,
        capUIGradient,
        shoulderUIGradient;

    /// <summary>
    /// A null sprite switches the image off, so no earlier picture stays behind in a reused row.
    /// The colours are set either way.
    /// </summary>
    public static void SetImageAndGB(
        Image image,
        Image innerBG,
        UIGradient gradient,
        Sprite? sprite,
        GradientColorStruct colors
    )
    {
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
        (innerBG.Color, gradient.m_color1, gradient.m_color2) = colors;
    }

    /// <summary>
    /// The index counts from 0, so 2 gives rankSprite3 and the text "3". From 3 on, and below 0,
    /// the row gets rankSpriteNone.
    /// </summary>
    public void SetData(LeaderBoardsScore data, int rankIndex)
    {
        rankingBG.Sprite = rankIndex switch
        {
            0 => rankSprite1,
            1 => rankSprite2,
            2 => rankSprite3,
            _ => rankSpriteNone,
        };
        rankText.Text = $"{rankIndex + 1}";
        userNameText.Text = data.GetUserName();
        durationTimeText.Text = $"{data.wave} ({data.GetDurationText()})";

        // SetNoRecord may have hidden the gear of this same row before.
        inventoryParent.SetActive(true);
        ShowItem(data.weaponIndex, weaponImage, weaponInnerBG, weaponUIGradient);
        ShowItem(data.bodyIndex, bodyImage, bodyInnerBG, bodyUIGradient);
        ShowItem(data.capIndex, capImage, capInnerBG, capUIGradient);
        ShowItem(data.shoulderIndex, shoulderImage, shoulderInnerBG, shoulderUIGradient);
    }

    /// <summary>Fills the player's own row. The place counts from 1; one that is not known is below that.</summary>
    public void SetMyData(LeaderBoardsScore data, int rankIndex, float percentage)
    {
        // A place of 0 becomes index -1, which picks rankSpriteNone; the "0" that SetData writes
        // is then replaced by "-". The percentage is printed as it comes, so 3.46 reads "3.5%".
        SetData(data, rankIndex - 1);
        rankText.Text = rankIndex > 0 ? $"{rankIndex}\n<size=30>{percentage:N1}%" : "-";
    }

    public void SetNoRecord()
    {
        rankingBG.Sprite = rankSpriteNone;
        rankText.Text = Localization.GetTranslation("Rankings/NoPlace");
        userNameText.Text = "";
        durationTimeText.Text = Localization.GetTranslation("Rankings/NoRecord");
        inventoryParent.SetActive(false);
    }

    public void ChangeMyAccountInfo(string userName, string country) =>
        userNameText.Text = LeaderBoardsScore.FlagAndName(country, userName);

    static void ShowItem(int itemID, Image image, Image innerBG, UIGradient gradient)
    {
        // An ID that matches no entry gives null, and the slot then shows no image and the default
        // rarity colours.
        var item = Array.Find(ScriptableObjectsResourceManager.Instance.boxResultItems, entry => entry.ID == itemID);
        SetImageAndGB(
            image,
            innerBG,
            gradient,
            item?.spriteImageForUI,
            item?.RarityColor() ?? BoxResultSO.GetDefaultRarityColorStruct()
        );
    }
}
