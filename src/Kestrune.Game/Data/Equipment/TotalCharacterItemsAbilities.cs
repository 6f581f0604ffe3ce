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

    // The damage and the health are shown whole, as they are on the gear, so that one line does not mix whole and
    // fractional figures.
    readonly string DamageText =>
        string.Format(ScriptLocalization.UI.DPSExp, GetColoredString("red", MathF.Round(damagePerSec)), "");
    readonly string BulletDamageText =>
        string.Format(ScriptLocalization.UI.DPBExp, GetColoredString("red", MathF.Round(damagePerBullet)));
    readonly string HealthText =>
        string.Format(ScriptLocalization.UI.HealthExp, GetColoredString("green", MathF.Round(sumOfHealth)), "");

    public static string GetColoredString(string colorTag, float contents) =>
        $"<color={colorTag}>{contents.ToShownText()}</color>";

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
            string.Format(ScriptLocalization.UI.RateOfFireExp, totalRateOfFire.ToShownText()),
            string.Format(ScriptLocalization.UI.FireRangeExp, sumOfRange.ToShownText()),
            string.Format(ScriptLocalization.UI.BulletCountExp, sumOfBulletCount),
            HealthText
        );
}
