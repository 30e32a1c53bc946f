/*
 * Keeps the level and money labels of the main canvas filled. Starting writes both once; after
 * that the money label follows ActionManager.OnMoneyChanged, while the level label is not written
 * again here. References left null are skipped by the null-conditional operators, so a canvas may
 * lack any of these elements.
 */
namespace Kelmora;

/// <summary>The main canvas, with the level and money texts.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    private const int GiftMoney = 10000;

    public Label? levelText;
    public Label? moneyText;
    public SceneObject? confetti;
    public SceneObject? moneyArea;
    public RectTransform? bannerArea;
    public bool confettiOnGameWin;

    /// <summary>
    /// Shortened by CalcUtils.FormatNumber, unlike MoneyUIController, which writes the amount as it
    /// is.
    /// </summary>
    public void SetMoneyText() => moneyText?.Text = "$" + CalcUtils.FormatNumber(PrefManager.GetMoney);

    public void SetBannerSize()
    {
        bannerArea?.SceneObject.SetActive(true);
        // Only the height changes, and the width is kept: 150 on a 16:9 phone, 160 on other
        // phones, 67 on a tablet.
        bannerArea?.SizeDelta = bannerArea.SizeDelta with
        {
            Y = SystemControlManager.Instance.Pick(lowPhone: 150f, highPhone: 160f, tablet: 67f),
        };
    }

    public void BannerAreaMediation() => SetBannerSize();

    public void BannerAreaAltMediation() => SetBannerSize();

    public void GiveMoney() => PrefManager.ChangeMoney(GiftMoney);

    public void Confetti() => confetti?.SetActive(true);

    public void ActivateMoneyArea(bool active) => moneyArea?.SetActive(active);

    protected override void OnStart()
    {
        levelText?.Text = $"Lv.{PrefManager.GetLevel}";
        SetMoneyText();
        if (confettiOnGameWin)
            GameManager.Instance.GameWin += Confetti;
        ActionManager.OnMoneyChanged += SetMoneyText;
    }
}
