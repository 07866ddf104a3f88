using ItemShop.Core;

namespace ItemShop.Orders;

/// <summary>
/// The orders' keys: the badge, the special order on offer, and every order's flags and deadline. A
/// special order index that is closed or out of range is dropped; an offered delivery order whose deadline
/// cannot be read is left hidden, so it never shows with a made-up deadline.
/// </summary>
public sealed class OrderSave(OrderScript orders) : ISavedPart
{
    // Made once: every save and restore goes through all of them.
    private static readonly string[] deadline_keys = SaveWriter.Keys("order_data_delivery_date_now_", OrderScript.maxorder);
    private static readonly string[] view_keys = SaveWriter.Keys("order_data_view_flag_", OrderScript.maxorder);
    private static readonly string[] comp_keys = SaveWriter.Keys("order_data_comp_flag_", OrderScript.maxorder);
    private static readonly string[] end_keys = SaveWriter.Keys("order_data_end_flag_", OrderScript.maxorder);
    private static readonly string[] new_keys = SaveWriter.Keys("order_data_new_flag_", OrderScript.maxorder);
    private static readonly string[] special_view_keys = SaveWriter.Keys("specialorder_data_view_flag_", OrderScript.maxspecialorder);
    private static readonly string[] special_end_keys = SaveWriter.Keys("specialorder_data_end_flag_", OrderScript.maxspecialorder);

    /// <summary>Plugs the keys into the order save and the lists' rebuild into the restore.</summary>
    public static void Register(OrderScript orders)
    {
        SaveRegistry.Add(SaveSection.Order, new OrderSave(orders));
        SaveRegistry.On(RestoreStep.Orders, orders.OrderlistUpdate);
        SaveRegistry.On(RestoreStep.Orders, orders.SpecialOrderlistUpdate);
    }

    public void Save(SaveWriter w)
    {
        w.Bool("attention_flag", orders.attention_flag);
        w.Int("specialorder_message_id", orders.specialorder_message_id);
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            ref readonly var o = ref OrderScript.order_data[i];
            w.Time(deadline_keys[i], o.delivery_date_now);
            w.Bool(view_keys[i], o.view_flag);
            w.Bool(comp_keys[i], o.comp_flag);
            w.Bool(end_keys[i], o.end_flag);
            w.Bool(new_keys[i], o.new_flag);
        }
        for (var j = 0; j < OrderScript.maxspecialorder; j++)
        {
            w.Bool(special_view_keys[j], OrderScript.specialorder_data[j].view_flag);
            w.Bool(special_end_keys[j], OrderScript.specialorder_data[j].end_flag);
        }
    }

    public void Load(SaveReader r)
    {
        r.Read("attention_flag", ref orders.attention_flag);
        r.ReadInRange("specialorder_message_id", ref orders.specialorder_message_id, -1, OrderScript.maxspecialorder - 1);
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            ref var o = ref OrderScript.order_data[i];
            var deadlineKey = deadline_keys[i];
            var deadline = r.Time(deadlineKey);
            if (deadline is { } d) o.delivery_date_now = d;
            r.Read(view_keys[i], ref o.view_flag);
            r.Read(comp_keys[i], ref o.comp_flag);
            r.Read(end_keys[i], ref o.end_flag);
            r.Read(new_keys[i], ref o.new_flag);
            if (o.type == 0 && deadline == null && r.Has(deadlineKey) && !o.comp_flag) o.view_flag = false;
        }
        for (var j = 0; j < OrderScript.maxspecialorder; j++)
        {
            ref var s = ref OrderScript.specialorder_data[j];
            r.Read(special_view_keys[j], ref s.view_flag);
            r.Read(special_end_keys[j], ref s.end_flag);
        }
        // The order on offer has been offered, whatever its own flag says.
        if (orders.specialorder_message_id >= 0 && !OrderScript.specialorder_data[orders.specialorder_message_id].end_flag)
            OrderScript.specialorder_data[orders.specialorder_message_id].view_flag = true;
    }
}
