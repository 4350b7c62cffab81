// Draws a texture over the whole viewport: as it is, with smoothed edges, or blurred along one axis.

PASSED vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform float upright;

void main()
{
    uv = position.xy * vec2(0.5, 0.5 * upright) + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}

#else

uniform sampler2D source;
uniform vec2 stride;

out vec4 pixel;

vec4 at(vec2 strides)
{
    return textureLod(source, uv + strides * stride, 0.0);
}

// The pixel under uv, or its neighbour at an offset, the picture's edge repeated beyond it.
vec4 near(ivec2 under, ivec2 last, ivec2 offset)
{
    return texelFetch(source, clamp(under + offset, ivec2(0), last), 0);
}

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
#if defined(BLUR)
    pixel = at(vec2(0.0)) * 0.3 + (at(vec2(1.0)) + at(vec2(-1.0))) * 0.22
        + (at(vec2(2.0)) + at(vec2(-2.0))) * 0.1 + (at(vec2(3.0)) + at(vec2(-3.0))) * 0.03;
#elif defined(SMOOTH_EDGES)
    // Finds which way an edge runs from the diagonal neighbours, and averages along it: two bilinear samples, less than a step
    // either side of the pixel, worked out from its eight neighbours, which are read once each.
    ivec2 size = textureSize(source, 0);
    ivec2 under = ivec2(uv * vec2(size)), last = size - 1;
    vec4 upRight = near(under, last, ivec2(1, 1)), downLeft = near(under, last, ivec2(-1, -1));
    vec4 downRight = near(under, last, ivec2(1, -1)), upLeft = near(under, last, ivec2(-1, 1));
    float rising = brightness(upRight) - brightness(downLeft);
    float falling = brightness(downRight) - brightness(upLeft);
    vec2 along = vec2(falling - rising, rising + falling);
    along = along / (max(abs(along.x), abs(along.y)) + 0.12) * 0.75;
    vec2 share = abs(along);
    vec4 across = (near(under, last, ivec2(1, 0)) + near(under, last, ivec2(-1, 0))) * 0.5;
    vec4 upDown = (near(under, last, ivec2(0, 1)) + near(under, last, ivec2(0, -1))) * 0.5;
    vec4 corners = along.x * along.y >= 0.0 ? (upRight + downLeft) * 0.5 : (downRight + upLeft) * 0.5;
    pixel = mix(mix(near(under, last, ivec2(0)), across, share.x), mix(upDown, corners, share.x), share.y);
#else
    pixel = at(vec2(0.0));
#endif
}

#endif
