/*
 * Passes a click on to the ShopController above it and slides between a resting and a selected
 * position when that controller calls ButtonActive. The click itself moves nothing: the controller
 * answers by updating all its tab buttons, this one included.
 */
namespace Kelmora;

public sealed class ShopTabButton : Component
{
    private const float SlideSeconds = 0.2f;

    public required ShopTabButtonTypes tabType;

    /// <summary>Where it stands while it is selected.</summary>
    public required Vector3 activeAnchorPos;

    private ShopController? shopController;
    private RectTransform rectTransform = null!;
    private Vector3 initialPos;
    private Image? image;

    public ShopTabButtonTypes TabType
    {
        get => tabType;
        set => tabType = value;
    }

    /// <summary>
    /// Needs OnCreated to have run, since both the transform and the resting position are taken
    /// there.
    /// </summary>
    public void ButtonActive(bool isActive) => rectTransform
        .TweenAnchoredPosition(isActive ? activeAnchorPos : initialPos, SlideSeconds)
        .WithEase(Ease.Linear)
        .InRealTime();

    protected override void OnCreated()
    {
        rectTransform = SceneObject.RectTransform;
        SceneObject.Get<Button>().Clicked.Add(TabButtonListener);
        // The authored position is taken before any slide, so it remains the place to return to.
        initialPos = rectTransform.AnchoredPosition;
        shopController = SceneObject.FindInParents<ShopController>();
        image = SceneObject.FindInChildren<Image>();
    }

    private void TabButtonListener()
    {
        // Looks for the controller again only if none was found at creation.
        shopController ??= SceneObject.GetInParents<ShopController>();
        shopController.TabButton(this, isEventable: true);
    }
}
