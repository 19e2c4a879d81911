/*
 * Checks how UAsset answers requests for assets: in which order, from its cache, for missing paths
 * and with copies for the scene. Each test asks first and then uses StepUntil to run the client
 * until the callbacks have come. The constructor provides the one model that the tests load.
 */
using Tessaro.Client.Asset;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class AssetTests : ClientTest
{
    public AssetTests()
    {
        Resource("model/cart.xml", """<Group name="cart" />""");
        StartUp();
    }

    private static UAsset Assets => UAsset.Instance;

    [Fact]
    public void Requests_for_one_path_are_answered_in_one_pass_whatever_their_callbacks_do()
    {
        List<(string Who, object? Asset)> answers = [];
        // Asked first, so that its exception would cost the later requests their answers if it
        // were not caught.
        Assets.LoadAsset<object>("model\\cart.prefab", _ => throw new InvalidOperationException("faulty"));
        Ask("first", then: () => Ask("joined"));
        Ask("second");
        Assert.Empty(answers);

        StepUntil(() => answers.Count > 0, "the answers");
        // The asset is loaded by now, so this and the nested request are answered without another
        // step.
        Ask("cached", then: () => Ask("nested"));

        // "joined" is asked for inside the callback of "first", yet comes after "second", which
        // was already waiting.
        Assert.Equal(["first", "second", "joined", "cached", "nested"], answers.Select(answer => answer.Who));
        Assert.All(answers, answer => Assert.Same(Resources.Load("model/cart"), answer.Asset));
        Assert.Contains("faulty", Assert.Single(TakeErrors()));

        void Ask(string who, Action? then = null) => Assets.LoadAsset<SceneObject>("model\\cart.prefab", asset =>
        {
            answers.Add((who, asset));
            then?.Invoke();
        });
    }

    [Fact]
    public void A_missing_asset_is_null_and_remembered_and_a_null_path_is_ignored()
    {
        List<Texture?> answers = [];
        // Gets no answer at all, which is why two nulls are expected below and not three.
        Assets.LoadAsset<Texture>(null, answers.Add);
        Assets.LoadAsset<Texture>("icon/gone", answers.Add);
        StepUntil(() => answers.Count > 0, "the answer");
        Assets.LoadAsset<Texture>("icon/gone", answers.Add);

        Assert.Equal([null, null], answers);
        Assert.Empty(Lines);
    }

    [Fact]
    public void Each_created_object_is_a_copy_of_its_own_in_the_scene()
    {
        // A set drops duplicates, so it reaches 2 only if the copies differ.
        HashSet<SceneObject?> copies = [];
        Assets.CreateObject("model/cart", copy => copies.Add(copy));
        Assets.CreateObject("model/cart", copy => copies.Add(copy));
        StepUntil(() => copies.Count == 2, "two copies");

        Assert.All(copies, copy => Assert.Contains(copy, Scenes.Roots));
    }
}
