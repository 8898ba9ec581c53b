namespace Prindle.Engine;

/// <summary>Chained set-up calls for widgets. Offsets are in screen units, x right and y up.</summary>
public static class WidgetBuilding
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>Puts it at a side or corner of its parent: <c>Anchored(Anchor.TopLeft, 12, -12)</c>.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            self.Anchor = anchor;
            return self.At(x, y);
        }

        public T Sized(float width, float height)
        {
            self.Size = new Vector2(width, height);
            return self;
        }

        public T Sized(float side) => self.Sized(side, side);

        /// <summary>Sets the width alone: a label then wraps and grows down, a picture keeps its shape.</summary>
        public T Wide(float width)
        {
            self.Width = width;
            return self;
        }

        /// <summary>Makes it fill its parent, but for the margins.</summary>
        public T Stretched(Insets margins = default)
        {
            (self.StretchesAcross, self.StretchesDown, self.Margins) = (true, true, margins);
            return self;
        }

        /// <summary>Makes it as wide as its parent.</summary>
        public T StretchedAcross()
        {
            self.StretchesAcross = true;
            return self;
        }

        public T Padded(Insets padding)
        {
            self.Padding = padding;
            return self;
        }

        /// <inheritdoc cref="Widget.BlocksPointer"/>
        public T Blocking()
        {
            self.BlocksPointer = true;
            return self;
        }

        /// <inheritdoc cref="Widget.Floats"/>
        public T Floating()
        {
            self.Floats = true;
            return self;
        }
    }
}
