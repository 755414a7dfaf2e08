/*
 * Finds an enemy's picture by the name of its enum value.
 */
namespace Tapward.Shell.Areas;

/// <summary>An enemy's face.</summary>
public sealed class Area_EnemyType : IconArea
{
    public void SetImg_Enemy(EnemyType enemy) => Show(ResJ.Get_Enemy(enemy.ToString()));
}
