namespace Velmora.Common.Object;

/// <summary>Schema names of one stack of items.</summary>
public class ItemObject
{
    public const string TYPE = "item";

    public class Fields
    {
        public const string ENTRY = "entry";
        public const string STACK = "stack";
    }

    public class Tables;
}
