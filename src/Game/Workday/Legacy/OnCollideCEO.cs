namespace FirstMonth.Game.Workday;

/// <summary>Marks the CEO's area; <see cref="PlayerCollider"/> does the work.</summary>
public sealed class OnCollideCEO : Component;
