using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>Where one picture or model lies among the resources.</summary>
public sealed class ArtData : QueryRow<string>
{
    public override string Entry =>
        Map.Get<string>(ArtDataDef.art_id) ?? throw new FormatException("Art without an id.");

    public string AssetPath => Text(ArtDataDef.asset_path);
}

/// <summary>The art table.</summary>
public sealed class ArtQuery : CQuery<string, ArtData>;

/// <summary>The column names of the art table.</summary>
public static class ArtDataDef
{
    public const string art_id = "art_id";
    public const string asset_path = "asset_path";
    public const string desc = "desc";
}
