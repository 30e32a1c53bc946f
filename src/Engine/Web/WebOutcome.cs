namespace Zumbralo.Engine.Web;

public enum WebOutcome
{
    Success,

    /// <summary>Nobody answered in time, or the address is no web address.</summary>
    ConnectionError,

    /// <summary>The server answered, with a status outside the 200s.</summary>
    ErrorStatus,

    /// <summary>The server answered, but its body broke off or ran over a limit.</summary>
    BodyError,
}
