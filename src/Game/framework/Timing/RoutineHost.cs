namespace Kelmora;

/// <summary>Carries the waits of <see cref="Run"/>, which therefore end with the scene.</summary>
public sealed class RoutineHost : ComponentSingleton<RoutineHost>;
