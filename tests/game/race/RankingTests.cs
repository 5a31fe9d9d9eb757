using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public class RankingTests
{
    [Fact]
    public void A_pass_stuck_on_a_query_that_never_answers_is_begun_again_after_0_4_s()
    {
        using var game = TestGame.OnTrack();
        NavMeshManager ranking = game.Match.currentLevel!.navMesh;
        RankData player = ranking.ranks.Single();
        game.Run(0.5f);

        // Moving the agent off the route after every frame drops the query it was asked, so the pass waits for an answer that never comes.
        float stuckSince = Time.Now;
        game.RunUntil(() =>
        {
            ranking.agent.Warp(new Vector3(0, -1000, 0));
            return Time.Now - stuckSince >= 0.3f;
        });
        float measured = player.distance;

        game.Run(0.05f);
        Assert.Equal(measured, player.distance);
        game.Run(0.2f);
        Assert.InRange(player.distance, 0, measured - 1);
    }
}
