namespace Game.Module;

/// <summary>Never loaded: <see cref="RoleModule"/> answers for quests.</summary>
public sealed class QuestModule : GameModule;
