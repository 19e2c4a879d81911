namespace Game;

/// <summary>A template lacks something that the code relies on.</summary>
public sealed class MissingWidgetException(SceneObject parent, string what) : Exception($"\"{parent}\" has no {what}.");
