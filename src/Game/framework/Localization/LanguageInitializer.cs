namespace Kelmora;

/// <summary>Picks the language asset that the marked texts follow.</summary>
public sealed class LanguageInitializer : Component
{
    public const string Folder = "Languages";

    private static LanguageInitializer? instance;

    public LocalizationBase[] Languages = [];
    public LocalizationBase? activeLanguage;

    private TextLanguageUpdater[] textUpdaters = [];

    public static LanguageInitializer Instance =>
        OnDemand.Get(ref instance, static created => created.Languages = Resources.LoadAll<LocalizationBase>(Folder));

    /// <param name="selected">Null for the device's language, or English where there is no asset for that.</param>
    public void Init(LocalizationBase? selected) =>
        activeLanguage = selected ?? Find(Application.SystemLanguage) ?? Find(LocalizationBase.English);

    public void UpdateActiveLanguage()
    {
        Init(null);
        textUpdaters = Scene.FindAll<TextLanguageUpdater>();
        foreach (var updater in textUpdaters)
            updater.UpdateText();
    }

    private LocalizationBase? Find(string language) => Array.Find(Languages, asset => asset.language == language);
}
