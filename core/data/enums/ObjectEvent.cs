namespace Corvane.Construct.Data;

/// <summary>What happened to an object.</summary>
public enum ObjectEvent : byte
{
    OnCreate = 1,
    OnDestroy = 2,
    OnLoad = 3,
    OnEntry = 5,
    OnLeave = 6,
}
