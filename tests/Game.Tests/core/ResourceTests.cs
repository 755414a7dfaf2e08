namespace Tapward.Tests.Core;

public sealed class ResourceTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Every_weapon_icon_exists_and_an_unknown_name_gets_the_blank_one()
    {
        box.AllowError("Get_Weapon");
        ResJ.Res_Weapon();

        // One more than the 175 weapon rows that ShippedDataTests expects.
        Assert.Equal(176, ResJ.resWeaponList.Count);
        Assert.Equal("Img_Weapon/30197", ResJ.Get_Weapon("30197").Instantiate().Require<Image>().SpriteName);
        Assert.Equal("Img_Weapon/-1", ResJ.Get_Weapon("30005").Instantiate().Require<Image>().SpriteName);
        // Single also shows that the successful lookup logged nothing.
        Assert.Equal("<color=red> Get_Weapon 에러</color>30005", box.LogLines.Single().Line);
    }

    /// <summary>
    /// Names are case-sensitive: "Reddragon" misses where "reddragon" is found. Quest_12 is found
    /// and Quest_13 is not. A null in the last place means that nothing is logged.
    /// </summary>
    [Theory]
    [InlineData("hero", "Kuro", "S_Crusader_M", "Get_Hero 리소스 에러Kuro")]
    [InlineData("enemy", "Reddragon", "A_Arbalist_M", "Get_Enemy 리소스 에러Reddragon")]
    [InlineData("enemy", "reddragon", "reddragon", null)]
    [InlineData("quest", "Quest_13", "Quest_0", "에러 Get_Quest  Quest_13")]
    [InlineData("quest", "Quest_12", "Quest_12", null)]
    public void A_name_that_a_registry_lacks_is_logged_and_gets_its_first_picture(
        string registry, string name, string given, string? logged)
    {
        // This word occurs in all three of the expected messages.
        box.AllowError("에러");
        Func<string, Template> find = registry switch
        {
            "hero" => ResJ.Get_Hero,
            "enemy" => ResJ.Get_Enemy,
            _ => ResJ.Get_Quest,
        };
        ResJ.Res_Hero();
        ResJ.Res_Enemy();
        ResJ.Res_Quest();

        Assert.Equal(given, find(name).Name);
        Assert.Equal(logged is null ? [] : [logged], box.LogLines.Select(entry => entry.Line));
    }

    [Fact]
    public void A_search_goes_depth_first_and_an_attached_object_sits_on_its_parent()
    {
        // Both nodes have the wanted name. The later one is closer to the root, so a breadth-first
        // search would return it, and the other is hidden, so inactive nodes must be searched too.
        var (deep, later) = (new Node("wanted").Hidden(), new Node("wanted").At(5, 6).Scaled(2));
        var root = new Node().With(new Node().With(deep), later);
        Assert.Same(deep, ResUtil.FindRecursive(root, "wanted"));

        // The first argument becomes the child. Its position and scale are reset, so the 5, 6 and
        // 2 from above must be gone.
        ResUtil.SetAttach(later, deep);
        Assert.Equal((deep, Vector3.Zero, 1), (later.Parent, later.LocalPosition, later.LocalScale));
    }

    [Fact]
    public void A_missing_resource_is_logged_and_gives_nothing()
    {
        box.AllowError("Nowhere");

        Assert.Null(ResJ.GetResource(PathJ.ImgRelic, "Nowhere"));
        Assert.Null(ResUtil.CreateGameObject("Prefab/Nowhere", null));
        Assert.Null(ResUtil.LoadAsset<byte[]>("Table/Nowhere"));
        Assert.Equal(3, box.LogLines.Count);
    }
}
