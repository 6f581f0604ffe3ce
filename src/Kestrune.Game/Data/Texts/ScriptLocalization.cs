/*
 * Gives code a checked name for each translation term, so that a misspelt property fails to
 * compile where a misspelt string would just find no text. Every property passes its term to
 * Translate each time it is read, so a text follows the current language only if callers read it
 * again and do not keep it. The nested classes mirror the part of the term before the slash, and
 * properties directly in the outer class have terms without one.
 */
namespace Kestrune.Game.Data.Texts;

/// <summary>The terms that code uses, each in the current language.</summary>
public static partial class ScriptLocalization
{
    public static string BoxGoldDetail => Translate("BoxGoldDetail");
    public static string BoxMegaDetail => Translate("BoxMegaDetail");
    public static string BoxNormalDetail => Translate("BoxNormalDetail");
    /// <summary>
    /// LanguageHelper.ReplaceCharacterName lists C1 to C9 by position and puts each value in place
    /// of the marker with the same number. The numbers here, in the terms and in that list must
    /// therefore agree: "C3" in a conversation becomes the text of the term C3.
    /// </summary>
    public static string C1 => Translate("C1");
    public static string C2 => Translate("C2");
    public static string C3 => Translate("C3");
    public static string C4 => Translate("C4");
    public static string C5 => Translate("C5");
    public static string C6 => Translate("C6");
    public static string C7 => Translate("C7");
    public static string C8 => Translate("C8");
    public static string C9 => Translate("C9");
    public static string EquipBtnText => Translate("EquipBtnText");
    public static string EssentialPackDetail => Translate("EssentialPackDetail");
    public static string FirstTimePurchase => Translate("FirstTimePurchase");
    public static string Free => Translate("Free");
    /// <summary>
    /// The term holds a space, which a C# name cannot, so the property has an underscore there. The
    /// same holds for the other underscores in this class.
    /// </summary>
    public static string REMAINING_TODAY => Translate("REMAINING TODAY");
    public static string UnEquipBtnText => Translate("UnEquipBtnText");

    public static partial class Cat
    {
        /// <summary>
        /// The category is repeated inside the term: "Cat/" comes from the class, and "Cat Conv1"
        /// from the property with its underscore turned into a space.
        /// </summary>
        public static string Cat_Conv1 => Translate("Cat/Cat Conv1");
        public static string Cat_Conv2 => Translate("Cat/Cat Conv2");
        public static string Cat_Conv3 => Translate("Cat/Cat Conv3");
        public static string Cat_Found => Translate("Cat/Cat Found");
        public static string Cat_Missing => Translate("Cat/Cat Missing");
        public static string Cat_Missing_Complete => Translate("Cat/Cat Missing Complete");
        public static string Cat_Missing_First => Translate("Cat/Cat Missing First");
    }

    public static partial class Conversation
    {
        /// <summary>
        /// The number belongs to the term, so one more conversation needs a term and a property of
        /// its own.
        /// </summary>
        public static string Conversation1 => Translate("Conversation/Conversation1");
        public static string Conversation2 => Translate("Conversation/Conversation2");
        public static string Conversation3 => Translate("Conversation/Conversation3");
        public static string Conversation4 => Translate("Conversation/Conversation4");
        public static string Conversation5 => Translate("Conversation/Conversation5");
        public static string Conversation6 => Translate("Conversation/Conversation6");
        public static string Conversation7 => Translate("Conversation/Conversation7");
    }

    public static partial class Noti
    {
        public static string NotiWithRewards => Translate("Noti/NotiWithRewards");
    }

    public static partial class Popup
    {
        public static string AccountLinkFailed => Translate("Popup/AccountLinkFailed");
        public static string AccountLinkFailedExp => Translate("Popup/AccountLinkFailedExp");
        public static string AccountLinkSuccessExp => Translate("Popup/AccountLinkSuccessExp");
        public static string AccountLogOut => Translate("Popup/AccountLogOut");
        public static string AdsLimitNotice => Translate("Popup/AdsLimitNotice");
        public static string Alert => Translate("Popup/Alert");
        public static string Ask_Load_Prev_Level => Translate("Popup/Ask Load Prev Level");
        public static string AskLikeThisGame => Translate("Popup/AskLikeThisGame");
        public static string Cancel => Translate("Popup/Cancel");
        public static string Create => Translate("Popup/Create");
        public static string ExitGameQuestion => Translate("Popup/ExitGameQuestion");
        public static string Fail => Translate("Popup/Fail");
        public static string GuestSignInAlert => Translate("Popup/GuestSignInAlert");
        public static string NewUpdate => Translate("Popup/NewUpdate");
        /// <summary>
        /// A format string. LanguageHelper passes the resource's name twice, so a translation may
        /// use {0} and {1}, but {2} would make string.Format throw.
        /// </summary>
        public static string Not_Enough_Resource => Translate("Popup/Not Enough Resource");
        /// <summary>
        /// Also a format string, but it is given the name only once, so {0} is the only placeholder
        /// a translation may use.
        /// </summary>
        public static string Not_Enough_Resource_Just_Alert => Translate("Popup/Not Enough Resource Just Alert");
        public static string Notice => Translate("Popup/Notice");
        public static string You_Will_Lose_Data => Translate("Popup/You Will Lose Data");
    }

    public static partial class Resources
    {
        /// <summary>
        /// The resource names in this class are the values that LanguageHelper.GetBuyFailMessage
        /// puts into its messages, so each must read well inside a sentence.
        /// </summary>
        public static string Bolt => Translate("Resources/Bolt");
        public static string Coins => Translate("Resources/Coins");
        public static string Gems => Translate("Resources/Gems");
        public static string GoldKey => Translate("Resources/GoldKey");
        public static string Key => Translate("Resources/Key");
        public static string PowerStone => Translate("Resources/PowerStone");
        /// <summary>
        /// The template for keys and gold keys, filled with one name as {0}. If it has no
        /// translation the whole message is empty, and the name is lost with it.
        /// </summary>
        public static string You_Need_More => Translate("Resources/You Need More");
    }

    public static partial class Tutorial
    {
        /// <summary>
        /// Here the number follows a space in the term, as in "Tutorial/Tutorial Talking 1", unlike
        /// the conversation terms.
        /// </summary>
        public static string Tutorial_Talking_1 => Translate("Tutorial/Tutorial Talking 1");
        public static string Tutorial_Talking_2 => Translate("Tutorial/Tutorial Talking 2");
        public static string Tutorial_Talking_3 => Translate("Tutorial/Tutorial Talking 3");
        public static string Tutorial_Talking_4 => Translate("Tutorial/Tutorial Talking 4");
        public static string Tutorial_Talking_5 => Translate("Tutorial/Tutorial Talking 5");
        public static string Tutorial_Talking_6 => Translate("Tutorial/Tutorial Talking 6");
    }

    public static partial class UI
    {
        /// <summary>
        /// These terms have no fallback. One that needs it, such as "UI/Join", is looked up through
        /// LanguageHelper.TranslateOr instead.
        /// </summary>
        public static string AvailableAfter => Translate("UI/AvailableAfter");
        public static string BoxOpenByTime => Translate("UI/BoxOpenByTime");
        public static string BoxTimeRemain => Translate("UI/BoxTimeRemain");
        public static string BulletCountExp => Translate("UI/BulletCountExp");
        public static string DPBExp => Translate("UI/DPBExp");
        public static string DPSExp => Translate("UI/DPSExp");
        public static string FULL => Translate("UI/FULL");
        public static string FireRangeExp => Translate("UI/FireRangeExp");
        public static string HealthExp => Translate("UI/HealthExp");
        public static string ITEMTYPE => Translate("UI/ITEMTYPE");
        public static string LEVEL => Translate("UI/LEVEL");
        public static string NetworkError => Translate("UI/NetworkError");
        public static string RARENESS => Translate("UI/RARENESS");
        public static string RateOfFireExp => Translate("UI/RateOfFireExp");
        public static string ReplaceBadWords => Translate("UI/ReplaceBadWords");
        public static string ResetToday => Translate("UI/ResetToday");
        public static string RetryToPushScore => Translate("UI/RetryToPushScore");
        public static string Time_Remaining => Translate("UI/Time Remaining");
        public static string TimeFromServerError => Translate("UI/TimeFromServerError");
        public static string UserNameAtLeast => Translate("UI/UserNameAtLeast");
        public static string YouBeatPercentage => Translate("UI/YouBeatPercentage");
    }

    /// <summary>
    /// Turns a missing translation into "", so callers can use the result without a null check.
    /// That matters for the templates, because string.Format throws on a null format but makes an
    /// empty text from an empty one.
    /// </summary>
    static string Translate(string term) => Localization.GetTranslation(term) ?? "";
}
