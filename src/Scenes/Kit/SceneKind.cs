namespace FirstMonth.Scenes;

/// <summary>What a scene's <see cref="SceneHandler"/> is told about it.</summary>
public enum SceneKind
{
    Play,

    /// <summary>Never the place where a saved game resumes.</summary>
    Cutscene,

    /// <summary>Its ways out lead to the tutorial's copies.</summary>
    Tutorial,
}
