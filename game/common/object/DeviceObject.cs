namespace Velmora.Common.Object;

/// <summary>Schema names of one device, with the computing power rolled for it.</summary>
public class DeviceObject : ItemObject
{
    public new const string TYPE = "device";

    public new class Fields : ItemObject.Fields
    {
        public const string RND_CFORCE = "rnd_cforce";
    }

    public new class Tables : ItemObject.Tables;
}
