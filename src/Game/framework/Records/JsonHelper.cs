namespace Kelmora;

/// <summary>A record file holds one object, whose only field is the array of records.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { name = array }, prettyPrint);

    /// <returns>Null when the text holds no such array.</returns>
    public static T[]? FromJson<T>(string text) => Json.Read<Wrapper<T>>(text)?.name;

    public sealed class Wrapper<T>
    {
        public T[]? name;
    }
}
