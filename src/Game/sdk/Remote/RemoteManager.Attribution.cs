/*
 * Keeps eight remote texts, each in a field that a read-only property hands out. ReadAttribution
 * fills them in one pass; before it runs, each property gives an empty text. The defaults stand in
 * the declaration table, which is keyed by the same constants.
 */
namespace Kelmora;

public sealed partial class RemoteManager
{
    /// <summary>
    /// The declaration and the read both use the constant, so they can't drift apart, but its text
    /// must still match the key that the server sends.
    /// </summary>
    public const string APP_OPEN_TOKEN = "app_open_token";
    public const string EXTEND_1_4_TOKEN = "extend_1_4_token";
    public const string EXTEND_1_5_TOKEN = "extend_1_5_token";
    public const string EXTEND_1_6_TOKEN = "extend_1_6_token";
    public const string EXTEND_1_7_TOKEN = "extend_1_7_token";
    public const string EXTEND_1_8_TOKEN = "extend_1_8_token";
    public const string EXTEND_1_9_TOKEN = "extend_1_9_token";
    public const string EXTEND_2_1_TOKEN = "extend_2_1_token";

    private string appOpenToken = "";
    private string extend_1_4_Token = "";
    private string extend_1_5_Token = "";
    private string extend_1_6_Token = "";
    private string extend_1_7_Token = "";
    private string extend_1_8_Token = "";
    private string extend_1_9_Token = "";
    private string extend_2_1_Token = "";

    public string AppOpenToken => appOpenToken;
    public string Extend_1_4_Token => extend_1_4_Token;
    public string Extend_1_5_Token => extend_1_5_Token;
    public string Extend_1_6_Token => extend_1_6_Token;
    public string Extend_1_7_Token => extend_1_7_Token;
    public string Extend_1_8_Token => extend_1_8_Token;
    public string Extend_1_9_Token => extend_1_9_Token;
    public string Extend_2_1_Token => extend_2_1_Token;

    /// <summary>
    /// A new token needs its line here and a TextKey declaration; without the line its property
    /// would stay empty.
    /// </summary>
    private void ReadAttribution()
    {
        appOpenToken = Text(APP_OPEN_TOKEN);
        extend_1_4_Token = Text(EXTEND_1_4_TOKEN);
        extend_1_5_Token = Text(EXTEND_1_5_TOKEN);
        extend_1_6_Token = Text(EXTEND_1_6_TOKEN);
        extend_1_7_Token = Text(EXTEND_1_7_TOKEN);
        extend_1_8_Token = Text(EXTEND_1_8_TOKEN);
        extend_1_9_Token = Text(EXTEND_1_9_TOKEN);
        extend_2_1_Token = Text(EXTEND_2_1_TOKEN);
    }
}
