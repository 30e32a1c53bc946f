/*
 * Holds what a handler of MessageReceived is given, compared by value.
 */
namespace Zumbralo.Services.Push;

public sealed record PushMessage(string From);
