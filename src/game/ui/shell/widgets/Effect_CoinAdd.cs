namespace Plucky.Game;

/// <summary>A burst of coins or rubies that scatters from a point of the canvas and flies into the currency bar.</summary>
public sealed class Effect_CoinAdd : Component
{
    private const int FewestPieces = 5;
    private const int MostPieces = 30;
    private const float LifeSeconds = 1.8f;
    private const float LingerSeconds = 1f;

    /// <summary>The speeds below are in these lengths a second.</summary>
    private const float CanvasUnitsPerLength = 140f;
    private const float ScatterSpeed = 10f;
    private const float ScatterLostPerStep = 0.2f;
    private const float HomingSpeed = 50f;
    private const float ArrivalRadius = 40f;

    public SceneObject target = null!;

    /// <summary>The sparkle on the counter; it plays once for each piece that arrives.</summary>
    public ClipPlayer end_effect = null!;

    /// <summary>The hidden patterns of a piece of each kind.</summary>
    public SceneObject piece_coin = null!;
    public SceneObject piece_gold = null!;

    private readonly List<Piece> pieces = [];
    private UICoin? ui_coin;
    private AddType type;
    private float age;
    private bool isShow;
    private bool isShowAdd;

    public enum AddType
    {
        coin,
        gold,
    }

    public void ShowCoinAdd(int childNum, AddType aType)
    {
        if (isShow)
            return;

        (ui_coin, type) = (UICoin.Instance, aType);
        if (!ui_coin.Exists())
        {
            Object.Destroy();
            return;
        }

        target.Position = end_effect.Object.Position = ui_coin.GetEndPoint(type);
        end_effect.Object.SetActive(false);
        for (var pcNum = Math.Clamp(childNum, FewestPieces, MostPieces); pcNum > 0; pcNum--)
            pieces.Add(new Piece((type == AddType.gold ? piece_gold : piece_coin).Clone(Object)));
        isShow = true;
    }

    protected override void OnFixedUpdate()
    {
        if (pieces.Count == 0)
            return;

        age += Time.FixedDelta / LifeSeconds;
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            // One that runs out of time counts as arrived, or the counter could wait for ever.
            if (pieces[i].Fly(target.LocalPosition.XY, age) > ArrivalRadius && age < 1)
                continue;
            pieces[i].Look.Destroy();
            pieces.RemoveAt(i);
            Arrive();
        }

        if (pieces.Count == 0)
            Object.Destroy(LingerSeconds);
    }

    private void Arrive()
    {
        if (!isShowAdd)
            ui_coin.OrNull()?.SetShowAdd(type);
        isShowAdd = true;
        end_effect.Object.SetActive(true);
        end_effect.Stop();
        end_effect.Play();
    }

    private sealed class Piece
    {
        private readonly float pcStartSpeed = Rng.Range(0.5f, 1f);
        private Vector2 pcStart = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

        public Piece(SceneObject look) => (Look = look).SetActive(true);

        public SceneObject Look { get; }

        /// <summary>Moves one step, pulled ever harder as its age nears 1, and gives the distance that is left.</summary>
        public float Fly(Vector2 goal, float age)
        {
            const float Stride = CanvasUnitsPerLength * Time.FixedDelta;
            var scattered = Look.LocalPosition + new Vector3(pcStart * ScatterSpeed * Stride, 0);
            var pull = age * age * HomingSpeed * pcStartSpeed * Stride;
            Look.LocalPosition = Vector3.MoveTowards(scattered, new Vector3(goal, 0), pull);
            pcStart *= 1 - ScatterLostPerStep;
            return Vector2.Distance(Look.LocalPosition.XY, goal);
        }
    }
}
