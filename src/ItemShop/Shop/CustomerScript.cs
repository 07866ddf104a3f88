/*
 * Moves a customer along its route and carries out its purchases. Start finds the route for the
 * current shop size and aims at the first point; Update then moves the customer in a straight line
 * along move_vec, or counts down a pause. Trigger contacts do the rest: a way point turns it to
 * the next, a counter may lead through MeetCounter to Sell, and the end object removes it. Sell
 * changes the shared totals and the counter's data at once, and only then starts the coin and
 * figure effects.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// One walking customer: follows the way points of the current shop size, pauses half a second at each
/// stocked counter it meets (once per counter) and may buy there; leaves at the route's end.
/// Customers live under the customer group, which sits at the world origin.
/// </summary>
public class CustomerScript : Component
{
    public const float pause_time = 0.5f;

    public SceneObject? managerobject;
    public SceneObject? customer_start;
    public SceneObject? customer_route;
    public SceneObject? customer_end;
    public float speed = 1.5f;
    public int route_id;
    public int route_id_oldhit = -1;
    public float counter_time;

    /// <summary>Buying chance out of 101, set per template.</summary>
    public int want;
    public SceneObject? text_coin;
    public SceneObject? text_coin_icon;
    public SceneObject? lookat;
    /// <summary>
    /// Unit direction of the current leg, or zero when its two ends coincide; Update multiplies it
    /// by speed.
    /// </summary>
    public Vector3 move_vec;
    /// <summary>
    /// Numbers of the counters already met, stocked or not.
    /// </summary>
    public List<int> hitcounter = new(HomeScript.maxcounter);

    /// <summary>The figure that bobs while walking (a child of the customer).</summary>
    public SceneObject? model;
    private float _bob;

    public override void Start()
    {
        route_id = 0;
        speed = 1.5f;
        route_id_oldhit = -1;
        var root = Scene.Find("**/customer_p");
        // The clamp keeps a level outside the table from failing here; the nearest valid row is
        // used.
        var level = HomeScript.extension_data[Math.Clamp(HomeScript.extension_lv, 0, HomeScript.extension_data.Length - 1)].floor_obj_name;
        customer_start = root?.Find(level + "/customer_start");
        customer_route = root?.Find(level + "/customer_route");
        customer_end = root?.Find(level + "/customer_end");
        if (customer_start == null || customer_route == null || customer_route.Children.Count == 0)
        {
            // No route to walk: leave at once rather than stand in the way.
            Scene.Destroy(Object);
            return;
        }
        Transform.Position = customer_start.Transform.Position;
        lookat = customer_route.Find("customer_point00") ?? customer_route.GetChild(0);
        move_vec = Direction(Transform.Position, lookat.Transform.Position);
        Face(lookat.Transform.Position);
        managerobject = ManagerScript.Instance?.Object;
        text_coin = Scene.Find("Canvas/header/**/text_coin");
        text_coin_icon = Scene.Find("**/icon_coin");
    }

    public override void Update(float deltaTime)
    {
        if (counter_time > 0)
        {
            counter_time -= deltaTime;
            // The pause left the customer facing the counter, while move_vec still points along
            // the route, so only the facing has to be restored.
            if (counter_time <= 0 && lookat != null) Face(lookat.Transform.Position);
            return;
        }
        Transform.LocalPosition += move_vec * (speed * deltaTime);
        if (model != null && speed > 0)
        {
            _bob += deltaTime * 9f;
            // Wrapping at a full turn keeps the angle small without a jump. The absolute sine
            // gives two hops per turn, each about 0.35 seconds long.
            if (_bob > MathF.Tau) _bob -= MathF.Tau;
            model.Transform.LocalPosition = new Vector3(0, MathF.Abs(MathF.Sin(_bob)) * 0.07f, 0);
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        var o = other.Object;
        if (o.Name is "customer_end" or "customer_close")
        {
            speed = 0;
            Scene.Destroy(Object);
        }
        else if (o.Tag == "customer_point") ReachPoint(o);
        // Tested apart from the names above, since this depends on the tag and the counter is the
        // parent of the object touched.
        if (o.Tag == "CustomerHit" && o.Parent != null) MeetCounter(o.Parent);
    }

    private void ReachPoint(SceneObject point)
    {
        // A name such as "customer_point07" has 16 characters, with its number in the last two.
        if (point.Name.Length < 16 || customer_route == null) return;
        if (!int.TryParse(point.Name.AsSpan(14, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var k)) return;
        // Points beyond the one being walked to are ignored: with route_id 2, point 03 does
        // nothing, while point 02 moves route_id on to 3.
        if (k < 0 || route_id < k) return;
        route_id = k + 1;
        route_id_oldhit = k;
        var count = customer_route.Children.Count;
        // With four points, reaching point 03 makes route_id 4, which is past the last, so the
        // customer heads for customer_end. A gap in the numbering leads there too.
        lookat = route_id < count
            ? customer_route.Find("customer_point" + route_id.ToString("00", CultureInfo.InvariantCulture)) ?? customer_end
            : customer_end;
        // Snapping to the point stops overshoot from adding up, so each leg starts exactly on the
        // route.
        Transform.Position = point.Transform.Position;
        if (lookat == null) return;
        move_vec = Direction(point.Transform.Position, lookat.Transform.Position);
        Face(lookat.Transform.Position);
    }

    private void MeetCounter(SceneObject counter)
    {
        if (!HomeScript.TryCounterNumber(counter.Name, out var b)) return;
        if (hitcounter.Contains(b)) return;
        // Noted before the stock check, so a counter met while empty is not tried again on this
        // walk, even if it is filled meanwhile.
        hitcounter.Add(b);
        var data = HomeScript.counter_data[b];
        if (data.item_id == -1 || data.state != CounterData.state_item) return;
        // The pause is set before the rolls, so the customer stops to look even when it buys
        // nothing.
        counter_time = pause_time;
        Face(counter.Transform.Position);
        var random = Engine.Random;
        // Two rolls must both succeed, first against want, then against popularity. With want 50 a
        // roll of 49 passes and 50 fails; a zero in either value rules out a sale.
        if (random.Range(0, 101) >= want) return;
        var item = ManagerScript.item_data[data.item_id];
        if (random.Range(0, 101) >= item.popularity) return;
        Sell(data, counter, item);
    }

    private void Sell(CounterData data, SceneObject counter, ItemData item)
    {
        // Kept to find the fame really gained after the ceiling: an item worth 5 fame, sold 3
        // below maxfame, shows 3.
        var fame_before = ManagerScript.fame;
        ManagerScript.coin += item.price;
        ManagerScript.fame += item.fame;
        if (ManagerScript.fame > ManagerScript.maxfame) ManagerScript.fame = ManagerScript.maxfame;
        ManagerScript.item_total_sold_count += 1;
        ManagerScript.item_shop_sold_count += 1;
        ManagerScript.item_total_sold_coin += item.price;
        item.total_sell_num += 1;
        ShopTodayFigures.Book(item.price, away: false);
        var manager = ManagerScript.Instance;
        var holder = counter.Find("Item");
        // The model is destroyed without touching stock, because ItemSet already took the unit out
        // when the item was laid on the counter.
        if (holder != null && holder.Children.Count > 0) Scene.DestroyNow(holder.Children[0]);
        data.item_id = -1;
        data.state = CounterData.state_empty;
        var coin = CoinEffect();
        if (coin != null) SaleFigure(coin, item.price, ManagerScript.fame - fame_before);
        manager?.coin_add_performance();
        // At the fame ceiling nothing changes, so no fame animation plays.
        if (ManagerScript.fame != fame_before) manager?.fame_add_performance();
    }

    private SceneObject? CoinEffect()
    {
        var parent = Object.Parent;
        if (parent == null) return null;
        var coin = Scene.Instantiate("Other/coin", parent);
        coin.Name = "coin";
        // A world position can serve as a local one here because the parent group sits at the
        // origin. Being the customer's sibling, the coin also outlives a customer that leaves.
        coin.Transform.LocalPosition = Transform.Position + new Vector3(0, 1, 0);
        var tweens = Scene.Tweens;
        tweens.MoveBy(coin, new TweenArgs { Y = 1.5f, Time = 1f });
        tweens.RotateTo(coin, new TweenArgs { Y = -1280f, Time = 1f });
        // Matches the one second of both tweens, so the coin goes as they finish.
        Scene.Destroy(coin, 1f);
        return coin;
    }

    /// <summary>The coin and fame the sale brought, floating up with the coin.</summary>
    private void SaleFigure(SceneObject coin, int price, int fame)
    {
        var home = ManagerScript.Instance?.home.GetComponent<HomeScript>();
        // The sale is already booked, so a missing layer or template costs only the floating
        // figure.
        if (home?.sale_figures is not { } layer || !Scene.HasTemplate("Other/sale_figure")) return;
        var figure = Scene.Instantiate("Other/sale_figure", layer);
        figure.GetComponent<SaleFigureScript>()?.Show(coin, price, fame);
    }

    /// <summary>
    /// The target is taken at the customer's own height, so it turns without tilting.
    /// </summary>
    private void Face(Vector3 target) => Transform.LookAt(new Vector3(target.X, Transform.Position.Y, target.Z));

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        // Normalizing a zero vector gives NaN, which would spread into the position; coinciding
        // points give no movement instead.
        return d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
    }
}
