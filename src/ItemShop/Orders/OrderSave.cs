using ItemShop.Core;

namespace ItemShop.Orders;

/// <summary>
/// The orders' keys: the badge, the special order on offer, and every order's flags and deadline. A
/// special order index that is closed or out of range is dropped; an offered delivery order whose deadline
/// cannot be read is left hidden, so it never shows with a made-up deadline.
/// </summary>
public sealed class OrderSave(OrderScript orders) : ISavedPart
{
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
            w.Time(SaveWriter.Key("order_data_delivery_date_now_", i), o.delivery_date_now);
            w.Bool(SaveWriter.Key("order_data_view_flag_", i), o.view_flag);
            w.Bool(SaveWriter.Key("order_data_comp_flag_", i), o.comp_flag);
            w.Bool(SaveWriter.Key("order_data_end_flag_", i), o.end_flag);
            w.Bool(SaveWriter.Key("order_data_new_flag_", i), o.new_flag);
        }
        for (var j = 0; j < OrderScript.maxspecialorder; j++)
        {
            w.Bool(SaveWriter.Key("specialorder_data_view_flag_", j), OrderScript.specialorder_data[j].view_flag);
            w.Bool(SaveWriter.Key("specialorder_data_end_flag_", j), OrderScript.specialorder_data[j].end_flag);
        }
    }

    public void Load(SaveReader r)
    {
        r.Read("attention_flag", ref orders.attention_flag);
        r.ReadInRange("specialorder_message_id", ref orders.specialorder_message_id, -1, OrderScript.maxspecialorder - 1);
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            ref var o = ref OrderScript.order_data[i];
            var deadlineKey = SaveWriter.Key("order_data_delivery_date_now_", i);
            var deadline = r.Time(deadlineKey);
            if (deadline is { } d) o.delivery_date_now = d;
            r.Read(SaveWriter.Key("order_data_view_flag_", i), ref o.view_flag);
            r.Read(SaveWriter.Key("order_data_comp_flag_", i), ref o.comp_flag);
            r.Read(SaveWriter.Key("order_data_end_flag_", i), ref o.end_flag);
            r.Read(SaveWriter.Key("order_data_new_flag_", i), ref o.new_flag);
            if (o.type == 0 && deadline == null && r.Has(deadlineKey) && !o.comp_flag) o.view_flag = false;
        }
        for (var j = 0; j < OrderScript.maxspecialorder; j++)
        {
            ref var s = ref OrderScript.specialorder_data[j];
            r.Read(SaveWriter.Key("specialorder_data_view_flag_", j), ref s.view_flag);
            r.Read(SaveWriter.Key("specialorder_data_end_flag_", j), ref s.end_flag);
        }
        // The order on offer has been offered, whatever its own flag says.
        if (orders.specialorder_message_id >= 0 && !OrderScript.specialorder_data[orders.specialorder_message_id].end_flag)
            OrderScript.specialorder_data[orders.specialorder_message_id].view_flag = true;
    }
}
