using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>A list of enemy templates loaded by key: a map's regular enemies, or its elites or bosses.</summary>
public sealed class EnemyList
{
    public List<Template> m_Enemylists = [];
}
