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

// The pixel under uv, or its neighbour at an offset: whole texels, the picture's edge repeated beyond it by the sampler. The
// offset has to be a constant, hence a macro.
#define near(x, y) textureLodOffset(source, uv, 0.0, ivec2(x, y))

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
    vec4 upRight = near(1, 1), downLeft = near(-1, -1);
    vec4 downRight = near(1, -1), upLeft = near(-1, 1);
    float rising = brightness(upRight) - brightness(downLeft);
    float falling = brightness(downRight) - brightness(upLeft);
    vec2 along = vec2(falling - rising, rising + falling);
    along = along / (max(abs(along.x), abs(along.y)) + 0.12) * 0.75;
    // The two samples' weights for the pixel, its sides, its top and bottom and a pair of corners, found once, so that each
    // neighbour is scaled once rather than blended in three steps.
    vec2 share = abs(along), rest = 1.0 - share;
    vec4 corners = along.x * along.y >= 0.0 ? upRight + downLeft : downRight + upLeft;
    pixel = near(0, 0) * (rest.x * rest.y) + (near(1, 0) + near(-1, 0)) * (0.5 * share.x * rest.y)
        + (near(0, 1) + near(0, -1)) * (0.5 * rest.x * share.y) + corners * (0.5 * share.x * share.y);
#else
    pixel = at(vec2(0.0));
#endif
}

#endif
