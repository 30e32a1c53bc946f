/*
 * Names the icon art so that callers use properties in place of path strings. A read passes a
 * fixed key to ArtLibrary.Get, which creates the sprite on first use and returns that same shared
 * instance afterwards. ArtLibrary.PreloadAll goes through the same cache, so sprites it has loaded
 * are the ones handed out here. The compiler does not check a key against the embedded files: one
 * that matches no resource name, letter case included, ends in a FileNotFoundException when the
 * art is opened.
 */
namespace Zumbralo.Content.Art;

public static class Icons
{
    public static Sprite ArrowDown => ArtLibrary.Get("Icons/arrow-down");
    public static Sprite ArrowLeft => ArtLibrary.Get("Icons/arrow-left");
    public static Sprite ArrowRight => ArtLibrary.Get("Icons/arrow-right");
    public static Sprite AutoTap => ArtLibrary.Get("Icons/auto-tap");
    public static Sprite BallPlus => ArtLibrary.Get("Icons/ball-plus");
    public static Sprite BellOff => ArtLibrary.Get("Icons/bell-off");
    public static Sprite BellOn => ArtLibrary.Get("Icons/bell-on");
    public static Sprite Bolt => ArtLibrary.Get("Icons/bolt");
    /// <summary>
    /// Confirms on both the consent and the review dialog, so new art here changes both.
    /// </summary>
    public static Sprite Check => ArtLibrary.Get("Icons/check");
    /// <summary>
    /// Shared by Ui.CloseButton and the close button of full-screen ads.
    /// </summary>
    public static Sprite Close => ArtLibrary.Get("Icons/close");
    public static Sprite Coin => ArtLibrary.Get("Icons/coin");
    public static Sprite Dollar => ArtLibrary.Get("Icons/dollar");
    public static Sprite Duplicate => ArtLibrary.Get("Icons/duplicate");
    public static Sprite Gear => ArtLibrary.Get("Icons/gear");
    public static Sprite GoldenBall => ArtLibrary.Get("Icons/golden-ball");
    public static Sprite Lock => ArtLibrary.Get("Icons/lock");
    public static Sprite MaxNotch => ArtLibrary.Get("Icons/max-notch");
    public static Sprite Merge => ArtLibrary.Get("Icons/merge");
    public static Sprite MoneyBag => ArtLibrary.Get("Icons/money-bag");
    public static Sprite MusicOff => ArtLibrary.Get("Icons/music-off");
    public static Sprite MusicOn => ArtLibrary.Get("Icons/music-on");
    public static Sprite Play => ArtLibrary.Get("Icons/play");
    public static Sprite Restart => ArtLibrary.Get("Icons/restart");
    public static Sprite Settings => ArtLibrary.Get("Icons/settings");
    public static Sprite Shield => ArtLibrary.Get("Icons/shield");
    public static Sprite Shop => ArtLibrary.Get("Icons/shop");
    public static Sprite SoundOff => ArtLibrary.Get("Icons/sound-off");
    public static Sprite SoundOn => ArtLibrary.Get("Icons/sound-on");
    /// <summary>
    /// The review dialog fades this sprite to show unlit stars, and the ad's like button shows it
    /// as it is.
    /// </summary>
    public static Sprite Star => ArtLibrary.Get("Icons/star");
    public static Sprite Team => ArtLibrary.Get("Icons/team");
    public static Sprite Ticket => ArtLibrary.Get("Icons/ticket");
    public static Sprite Toy => ArtLibrary.Get("Icons/toy");
    public static Sprite VibrationOff => ArtLibrary.Get("Icons/vibration-off");
    public static Sprite VibrationOn => ArtLibrary.Get("Icons/vibration-on");
    public static Sprite Video => ArtLibrary.Get("Icons/video");
    public static Sprite Wrench => ArtLibrary.Get("Icons/wrench");
}
