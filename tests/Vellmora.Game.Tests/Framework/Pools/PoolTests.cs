/// <summary>
/// Checks the lending of copies by named pools, first through the pool manager, then through the
/// effect manager and a pool tied to an owner. Destruction is followed by a game step before its
/// outcome is checked.
/// </summary>
public class PoolTests
{
    [Fact]
    public void A_full_pool_prefers_a_free_copy_then_takes_back_its_oldest_and_replaces_destroyed_ones() =>
        Scenario.Run(game =>
        {
            var pools = PoolManager.inst;
            pools.AddPool("Ball", new SceneObject("Template"), max: 2);
            var (first, second) = (pools.Spawn("Ball"), pools.Spawn("Ball"));
            Assert.Same(first, pools.Spawn("Ball"));

            // The second Despawn must not list the copy as free twice, or both spawns below would
            // return first. Then first is the free copy, and second is the oldest when the pool is
            // full again.
            pools.Despawn(first);
            pools.Despawn(first);
            Assert.False(first.IsActive);
            Assert.Equal([first, second], [pools.Spawn("Ball"), pools.Spawn("Ball")]);

            // first is now the oldest copy, so the full pool would take back a destroyed object if
            // it did not replace it.
            first.Destroy();
            game.Step();
            Assert.True(pools.Spawn("Ball").IsActiveInScene);

            // A stranger whose name matches a pool is logged as an error, whereas a name without a
            // pool throws, as Cube does below.
            pools.Despawn(Scene.Create("Ball"));
            game.ExpectError("No found in pool!");
            pools.Dispose();
            game.Step();
            Assert.False(second.Exists());
            // Dispose destroys the copies but keeps the template known, so Ball spawns without
            // another AddPool.
            Assert.True(pools.Spawn("Ball").IsActiveInScene);

            Assert.Equal("You Must AddPool First!", Record.Exception(() => pools.Spawn("Cube"))?.Message);
            Assert.Equal("No pool found!", Record.Exception(() => pools.Despawn(Scene.Create("Cube")))?.Message);
        });

    [Fact]
    public void An_effect_goes_back_to_its_pool_in_time_and_an_owners_pool_is_emptied_with_its_owner() =>
        Scenario.Run(game =>
        {
            AssetCatalog.Current.Add("Effect/Puff", () => new SceneObject("Puff"));
            game.StartManagers();
            var puff = Mgr.effectMgr.CreateEffect("Puff", Vector3.One, autoDestroy: true, 1);
            // The effect lasts one second: it is still active at 0.9 and back in the pool by 1.1.
            game.Run(0.9);
            Assert.True(puff.IsActive);
            game.Run(0.2);
            Assert.False(puff.IsActive);

            // The same copy is lent again, and without autoDestroy it must stay beyond its second.
            Assert.Same(puff, Mgr.effectMgr.CreateEffect("Puff", Vector3.UnitX, autoDestroy: false, 1));
            game.Run(2);
            Assert.Equal((true, Vector3.UnitX), (puff.IsActive, puff.Position));

            var owned = new GamePool("Puff", eAssetType.Effect);
            var copy = owned.Get(Scene.Create("Owner"), Vector3.UnitY);
            game.Step();
            Assert.Equal((false, "Owner/Puff"), (puff.Exists(), copy.Path));
            // Even with destroyPool false, the copies that were handed out are destroyed.
            owned.Dispose(destroyPool: false);
            game.Step();
            Assert.False(copy.Exists());
        });
}
