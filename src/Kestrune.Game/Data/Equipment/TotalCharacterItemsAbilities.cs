namespace Kestrune.Game.Data.Equipment;

/// <summary>What the worn items, their levels and the permanent abilities add up to.</summary>
public struct TotalCharacterItemsAbilities
{
    public float damagePerSec;
    public float damagePerBullet;
    public float sumOfHealth;
    public float sumOfRange;
    public int sumOfBulletCount;
    public float totalRateOfFire;

    readonly string DamageText =>
        string.Format(ScriptLocalization.UI.DPSExp, GetColoredString("red", damagePerSec), "");
    readonly string BulletDamageText =>
        string.Format(ScriptLocalization.UI.DPBExp, GetColoredString("red", damagePerBullet));
    readonly string HealthText =>
        string.Format(ScriptLocalization.UI.HealthExp, GetColoredString("green", sumOfHealth), "");

    public static string GetColoredString(string colorTag, float contents) =>
        $"<color={colorTag}>{contents.ToText()}</color>";

    public readonly string GetShortStats() =>
        KestruneUtil.JoinLines(
            string.Format(LanguageHelper.TranslateOr("UI/Join", "{0}, {1}"), DamageText.TrimEnd(), BulletDamageText),
            HealthText
        );

    public readonly string GetTotalStats() =>
        KestruneUtil.JoinLines(
            "Total stats",
            DamageText,
            BulletDamageText,
            string.Format(ScriptLocalization.UI.RateOfFireExp, totalRateOfFire.ToText()),
            string.Format(ScriptLocalization.UI.FireRangeExp, sumOfRange.ToText()),
            string.Format(ScriptLocalization.UI.BulletCountExp, sumOfBulletCount),
            HealthText
        );
}
